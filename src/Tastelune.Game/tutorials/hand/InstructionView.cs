namespace Tastelune.Game.Tutorials;

static class InstructionView
{
    const string Hand = "cast/hand";

    /// <summary>Switched off, with its fingertip on its origin.</summary>
    public static InstructionController Build()
    {
        var hand = new Rig(Hand).At(-Art.Mark(Hand, "tip"));
        return new InstructionController(hand).Named("Hint").With(hand).Hidden();
    }
}
