namespace Tastelune.Engine;

/// <summary>A clip that is being synthesised in the background, or has been.</summary>
internal sealed class PendingClip(SoundBank bank, string name)
{
    private volatile Clip? clip;
    private volatile bool failed;
    private int started;

    public string Name => name;

    public Clip? Clip => clip;

    public bool Failed => failed;

    /// <summary>Does the work on the calling thread, unless another has already taken it on.</summary>
    public void Synthesise()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
        {
            return;
        }

        try
        {
            clip = bank.Render(name);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            failed = true;
        }
    }
}

/// <summary>Keeps every effect, but only the latest few pieces of music, which are up to 30 MB each.</summary>
internal sealed class ClipCache(SoundBank bank)
{
    private const string MusicPrefix = "music/";
    private const int MusicKept = 3;

    private readonly Dictionary<string, PendingClip> clips = [];
    private readonly List<string> recentMusic = [];

    public PendingClip Find(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            clips[name] = clip = new PendingClip(bank, name);
        }

        if (IsMusic(name))
        {
            recentMusic.Remove(name);
            recentMusic.Add(name);
            if (recentMusic.Count > MusicKept)
            {
                clips.Remove(recentMusic[0]);
                recentMusic.RemoveAt(0);
            }
        }

        return clip;
    }

    /// <summary>The clips whose names start so, less any music there would be no room for.</summary>
    public PendingClip[] FindAll(string prefix)
    {
        var names = bank.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToLookup(IsMusic);
        return [.. names[false].Concat(names[true].Take(MusicKept)).Select(Find)];
    }

    private static bool IsMusic(string name) => name.StartsWith(MusicPrefix, StringComparison.Ordinal);
}
