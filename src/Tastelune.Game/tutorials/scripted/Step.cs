namespace Tastelune.Game.Tutorials;

/// <summary>One panel of a scripted tutorial.</summary>
/// <param name="Delay">Game seconds from the end of the step before.</param>
/// <param name="Text">What the chef says, put together in the language shown whenever it changes.</param>
/// <param name="Act">What the player's answer does in the kitchen. The script goes on whatever comes of it.</param>
public sealed record Step(float Delay, Func<string> Text, Gesture Gesture, Func<Rect>? Target = null, Action? Act = null)
{
    /// <summary>Ends a step that is only watched.</summary>
    public Func<bool>? Until { get; init; }

    /// <summary>Answers the first half of a double tap.</summary>
    public Action? OnFirstTap { get; init; }
}
