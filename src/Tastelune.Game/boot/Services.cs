namespace Tastelune.Game.Boot;

/// <summary>The components that live for the whole run. All are registered before any of them starts.</summary>
static class Services
{
    public static Node Build() => Screen("Services",
        new AudioController(),
        new UIController(),
        new SceneController(),
        TapEffectView.Build()
    );
}
