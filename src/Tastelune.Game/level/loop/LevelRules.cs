namespace Tastelune.Game.Level;

/// <summary>What a level asks the player to earn, as level files number it.</summary>
public static class Objectives
{
    public const int Gold = 1;
    public const int Hearts = 2;
    public const int Dishes = 3;
}

/// <summary>What runs out to end a level.</summary>
public static class Limits
{
    public const int Seconds = 1;
    public const int Customers = 2;
}

/// <summary>The extra rule that a level may have.</summary>
public static class Conditions
{
    public const int None = 0;
    public const int NoBurning = 1;
    public const int NoThrowing = 2;
    public const int NobodyUnserved = 3;
}
