namespace Tastelune.Game.Progression;

/// <summary>The rewards that are owned once rather than counted. They share their space of ids with <see cref="ItemIds"/>.</summary>
public static class RewardIds
{
    /// <summary>Every id up to this one is a profile border.</summary>
    public const int LastBorder = 9;

    public const int FairyAvatar = 2022;
    public const int SorcererAvatar = 2023;
    public const int NoelAvatar = 2024;
    public const int HalloweenCustomer = 200004;
    public const int ChristmasCustomer = 200005;
    public const int SantaSkin = 320000;

    // The two customers as the customer shop numbers them.
    public const int Vampire = 5;
    public const int SnowQueen = 1;
}
