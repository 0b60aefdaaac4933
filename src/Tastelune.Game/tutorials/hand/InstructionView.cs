namespace Tastelune.Game.Tutorials;

static class InstructionView
{
    const string Hand = "cast/hand";

    /// <summary>Switched off, with its fingertip on its origin.</summary>
    public static InstructionController Build()
    {
        var hand = Pointing(InstructionController.Click);
        return new InstructionController(hand).Named("Hint").With(hand).Hidden();
    }

    /// <summary>Under the popups, so that their shade dims it with the map.</summary>
    public static InstructionCanvasController BuildForMenu() =>
        new InstructionCanvasController().Ordered(Layers.Popup - 1).With(Pointing(InstructionController.Click)).Hidden();

    /// <summary>The hand, with its fingertip on its parent's origin.</summary>
    public static Rig Pointing(string clip, bool inRealTime = false) =>
        new Rig(Hand, clip) { UsesRealTime = inRealTime }.At(-Art.Mark(Hand, "tip"));
}
