using System.Globalization;

namespace Tastelune.Game.Sdk.Models;

/// <summary>A named value of an analytics event, always sent as text.</summary>
public sealed class Parameter
{
    public Parameter(string name, string? value) => (this.name, this.value) = (name, value ?? "");

    public Parameter(string name, long value)
        : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    public string name;
    public string value;
}
