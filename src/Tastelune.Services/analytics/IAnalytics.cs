namespace Tastelune.Services;

public interface IAnalytics
{
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>Learns which campaigns bring players, and what those players earn.</summary>
public interface IAttribution
{
    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenue revenue);
}

public sealed record AdRevenue(string Source, double Amount, string Currency, string Network = "", string Unit = "", string Placement = "");

/// <summary>Event and parameter names that the analytics service understands without being told.</summary>
public static class StandardAnalytics
{
    public const string EarnCurrency = "currency_earned";
    public const string SpendCurrency = "currency_spent";
    public const string TutorialBegin = "tutorial_began";

    public const string CurrencyName = "currency_name";
    public const string Value = "value";
    public const string ItemName = "item_name";
    public const string LevelName = "level_name";
}
