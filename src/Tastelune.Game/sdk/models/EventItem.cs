using System.Text;

namespace Tastelune.Game.Sdk.Models;

/// <summary>One analytics event: a name and its parameters, in the order they were added.</summary>
public sealed class EventItem(string eventName)
{
    public string eventName { get; } = eventName;

    public List<Parameter> parameters { get; } = [];

    /// <summary>A second parameter of the same name replaces the first one's value, in the first one's place.</summary>
    public void AddParameter(Parameter parameter)
    {
        var index = parameters.FindIndex(existing => existing.name == parameter.name);
        if (index < 0)
            parameters.Add(parameter);
        else
            parameters[index] = parameter;
    }

    public string ToJson() => Write(new StringBuilder()).ToString();

    /// <summary>A batch as the server reads it: "[ " and " ]" around the events, ", " between them.</summary>
    public static string ToJson(IReadOnlyList<EventItem> batch)
    {
        var text = new StringBuilder("[ ");
        for (var i = 0; i < batch.Count; i++)
            batch[i].Write(i == 0 ? text : text.Append(", "));
        return text.Append(" ]").ToString();
    }

    StringBuilder Write(StringBuilder text)
    {
        Quote(text.Append('{'), "eventName").Append(':');
        Quote(text, eventName).Append(", ");
        Quote(text, "parameters").Append(":{");
        for (var i = 0; i < parameters.Count; i++)
        {
            if (i > 0)
                text.Append(", ");
            Quote(text, parameters[i].name).Append(':');
            Quote(text, parameters[i].value);
        }
        return text.Append("}}");
    }

    // Only these seven are escaped; every other character, control characters included, goes as it is.
    static StringBuilder Quote(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var character in value)
        {
            var escape = character switch
            {
                '\\' => @"\\",
                '"' => "\\\"",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                '\b' => @"\b",
                '\f' => @"\f",
                _ => null,
            };
            if (escape is null)
                text.Append(character);
            else
                text.Append(escape);
        }
        return text.Append('"');
    }
}
