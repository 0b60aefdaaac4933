using System.Globalization;

namespace Tastelune.Services;

/// <summary>How an analytics report reads as one line of text, the same for every sink that keeps lines.</summary>
public static class AnalyticsLine
{
    public static string Event(string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = $"event {name}";
        foreach (var parameter in parameters)
            line += string.Create(CultureInfo.InvariantCulture, $" {parameter.Name}={parameter.Value}");
        return line;
    }

    public static string Property(string name, string value) => $"property {name}={value}";

    public static string Attribution(string token) => $"attribution {token}";

    public static string Revenue(AdRevenue revenue) => string.Create(CultureInfo.InvariantCulture,
        $"revenue {revenue.Source} {revenue.Amount} {revenue.Currency} {revenue.Network} {revenue.Unit} {revenue.Placement}").TrimEnd();
}
