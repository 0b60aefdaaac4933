/*
 * Maps a level's objective, limit and condition numbers to icon names through switches, with coin
 * and clock as the fallbacks for unlisted types.
 */
namespace Tastelune.Game.Level;

/// <summary>The picture for each type of a level's rules.</summary>
public static class GoalIcons
{
    public static string Objective(int type) => type switch
    {
        Objectives.Hearts => "icons/heart",
        Objectives.Dishes => "icons/dish",
        _ => "icons/coin",
    };

    public static string Limit(int type) => type == Limits.Customers ? "icons/customer" : "icons/clock";

    /// <summary>
    /// Null for any other type, as in GoalsTarget.ConditionKey.
    /// </summary>
    public static string? Condition(int type) => type switch
    {
        Conditions.NoBurning => "icons/no-burn",
        Conditions.NoThrowing => "icons/no-trash",
        Conditions.NobodyUnserved => "icons/no-leave",
        _ => null,
    };
}
