/*
 * Reads clips from JSON and works out where they put each part at a given time. Load parses a file
 * into clips by name and caches the result; Parse builds each RigClip, and ReadCurves its curves.
 * When drawing, Rig starts each part from its rest pose and calls Apply once for each track that
 * has a clip, which writes the curves' values over that pose. Rig also advances the time itself,
 * by Duration and Events.
 */
using System.Text.Json;

namespace Tastelune.Engine;

/// <summary>How far a part is from rest.</summary>
record struct PartPose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha, bool Shown);

/// <summary>A keyframed movement of a rig's parts; docs/art.md describes the file.</summary>
public sealed class RigClip
{
    /// <summary>
    /// The folder is in the key, so that the same name under another content folder is read anew. A
    /// missing file is remembered as null and not looked for again.
    /// </summary>
    static readonly Dictionary<(string Folder, string Name), IReadOnlyDictionary<string, RigClip>?> Files = [];

    readonly Dictionary<string, Curve[]> curvesByPart;

    RigClip(JsonElement json)
    {
        Duration = json.GetProperty("duration").GetSingle();
        Events = json.TryGetProperty("events", out var events)
            ? [.. events.EnumerateArray().Select(entry => (entry[0].GetSingle(), entry[1].GetString()!))]
            : [];
        curvesByPart = json.TryGetProperty("parts", out var parts)
            ? parts.EnumerateObject().ToDictionary(part => part.Name, part => ReadCurves(part.Value))
            : [];
    }

    /// <summary>
    /// These are the property names allowed in a part's JSON, in any case; another name, except
    /// "linear", makes Enum.Parse throw.
    /// </summary>
    enum Channel { X, Y, Rotate, Scale, ScaleX, ScaleY, Alpha, Show }

    public float Duration { get; }

    internal (float Time, string Name)[] Events { get; }

    /// <summary>The clips of <c>content/art/clips/&lt;name&gt;.json</c>; null when there is no such file.</summary>
    public static IReadOnlyDictionary<string, RigClip>? Load(string name)
    {
        if (!Files.TryGetValue((Content.Folder, name), out var clips))
            Files[(Content.Folder, name)] = clips = Content.ReadFile($"art/clips/{name}.json") is { } text ? Parse(text) : null;
        return clips;
    }

    /// <summary>
    /// Values replace what the pose holds and are not added to it. If track 0 moves X and Rotate
    /// and track 1 only Rotate, X stays from track 0 and the rotation is track 1's. Within a part
    /// the file's order counts: Scale sets both axes, so a ScaleX written before it is lost.
    /// </summary>
    internal void Apply(string part, float time, ref PartPose pose)
    {
        if (!curvesByPart.TryGetValue(part, out var curves))
            return;
        foreach (var curve in curves)
        {
            var value = curve.At(time);
            pose = curve.Channel switch
            {
                Channel.X => pose with { Offset = new Vector2(value, pose.Offset.Y) },
                Channel.Y => pose with { Offset = new Vector2(pose.Offset.X, value) },
                Channel.Rotate => pose with { Rotation = value },
                Channel.Scale => pose with { Scale = new Vector2(value) },
                Channel.ScaleX => pose with { Scale = new Vector2(value, pose.Scale.Y) },
                Channel.ScaleY => pose with { Scale = new Vector2(pose.Scale.X, value) },
                Channel.Alpha => pose with { Alpha = value },
                _ => pose with { Shown = value > 0 },
            };
        }
    }

    static Dictionary<string, RigClip> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        // ToDictionary builds every clip at once, before the document that the elements belong to
        // is disposed.
        return root.EnumerateObject().ToDictionary(clip => clip.Name, clip => new RigClip(Original(clip.Value)));

        // Follows "sameAs" from clip to clip until one has none. Whatever else the referring clip
        // contains is ignored.
        JsonElement Original(JsonElement clip) =>
            clip.TryGetProperty("sameAs", out var other) ? Original(root.GetProperty(other.GetString()!)) : clip;
    }

    static Curve[] ReadCurves(JsonElement part)
    {
        // One flag for all curves of the part; without it they ease in and out between keys.
        var linear = part.TryGetProperty("linear", out var flag) && flag.GetBoolean();
        return [.. part.EnumerateObject().Where(channel => channel.Name != "linear").Select(channel => new Curve(
            Enum.Parse<Channel>(channel.Name, ignoreCase: true),
            [.. channel.Value.EnumerateArray().Select(key => (key[0].GetSingle(), key[1].GetSingle()))],
            linear ? Ease.Linear : Ease.InOutSine))];
    }

    sealed record Curve(Channel Channel, (float Time, float Value)[] Keys, Easing Easing)
    {
        public float At(float time)
        {
            // Finds the first key later than the time, so keys must be in ascending order. Of two
            // keys at the same time the later one wins, and the two blended below are never at the
            // same time.
            var next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
                next++;
            // Before the first key and after the last the nearest value holds, so a curve needs at
            // least one key. Show does not blend but keeps the last key's value.
            if (next == 0 || next == Keys.Length || Channel == Channel.Show)
                return Keys[Math.Max(next - 1, 0)].Value;
            var (from, to) = (Keys[next - 1], Keys[next]);
            // With keys (0, 10) and (1, 20), time 0.25 gives 12.5 when linear and about 11.5 when
            // eased.
            return float.Lerp(from.Value, to.Value, Easing(Ease.Between(time, from.Time, to.Time)));
        }
    }
}
