namespace Tastelune.Game.Foundation;

/// <summary>A button's feedback: it shrinks while it is held, and clicks.</summary>
public sealed class ButtonClickAudio : Component
{
    const float PressedScale = 0.9f;
    const float ReleaseSeconds = 0.1f;

    public string? btnClickAudio = "sfx/click";
    public bool isNotScale;

    Vector2 restScale = Vector2.One;
    Tween? release;

    public ButtonClickAudio(Button button)
    {
        button.PressChanged += ShowPress;
        button.Clicked += () =>
        {
            if (btnClickAudio is not null)
                AudioController.Instance.PlaySfx(btnClickAudio);
        };
    }

    /// <summary>For buttons that have nothing to do but click.</summary>
    public static void OnClick() { }

    void ShowPress(bool pressed)
    {
        if (isNotScale)
            return;
        if (!pressed)
        {
            // Eased back, so that even a press and release within one frame is seen.
            release = this.ScaleTo(restScale, ReleaseSeconds).InRealTime();
            return;
        }
        if (release is null or { IsDone: true })
            restScale = Node.Scale;
        release?.Stop();
        Node.Scale = restScale * PressedScale;
    }
}
