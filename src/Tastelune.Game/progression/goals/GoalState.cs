namespace Tastelune.Game.Progression;

/// <summary>How far a daily mission, or a tier of a mission, has come. Saved as a number.</summary>
public enum GoalState
{
    Working = 0,
    Reached = 1,
    Claimed = 2,
}
