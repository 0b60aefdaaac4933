using System.Text;

namespace Tastelune.Engine;

/// <summary>The player's files, named relative to the data folder. Writing happens in the background and never throws.</summary>
public static class Storage
{
    static FileStore Files => Runtime.Current.Files;

    public static string PathOf(string name) => Files.PathOf(name);

    public static bool Exists(string name) => Files.Exists(name);

    /// <summary>Null when there is no such file; throws an I/O exception when there is one that cannot be read.</summary>
    public static byte[]? Read(string name) => Files.Read(name);

    public static string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Replaces a file as a whole. <paramref name="done"/> learns, in a later frame, whether that worked.</summary>
    public static void Write(string name, byte[] bytes, Action<bool>? done = null) => Report(Files.Put(PathOf(name), bytes), done);

    /// <summary>Blocks until the file is on the disk, and answers whether it got there.</summary>
    public static bool WriteNow(string name, byte[] bytes) => Files.Put(PathOf(name), bytes).Result;

    public static void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file that only the user may read or write (mode 0600), where the system has such modes.</summary>
    public static void WritePrivate(string name, byte[] bytes, Action<bool>? done = null) => Report(Files.PutPrivate(PathOf(name), bytes), done);

    public static void Delete(string name) => Files.Delete(PathOf(name));

    /// <summary>Every file in the data folder, by its name relative to it, with '/' between folders.</summary>
    public static IReadOnlyList<string> Names() => Files.Names();

    /// <summary>Whether <see cref="WritePicture"/> goes to the player's own pictures folder, rather than under the data folder.</summary>
    public static bool HasPicturesFolder => Runtime.Current.Options.PicturesFolder is not null;

    /// <summary>Writes a file among the player's pictures and answers its full path.</summary>
    public static string WritePicture(string fileName, byte[] png, Action<bool>? done = null)
    {
        var folder = Runtime.Current.Options.PicturesFolder ?? PathOf("Pictures");
        var path = Path.Combine(folder, "Tastelune", Path.GetFileName(fileName));
        Report(Files.Put(path, png), done);
        return path;
    }

    /// <summary>Nothing written from now on overtakes what was written so far, as a rewrite of a waiting file otherwise may.</summary>
    public static void KeepOrder() => Files.KeepOrder();

    /// <summary>Blocks until everything written so far is on the disk.</summary>
    public static void Flush() => Files.Flush();

    /// <summary>The kept files that could not be read since the last call, each once.</summary>
    public static List<Recovery> TakeRecoveries()
    {
        var recoveries = Runtime.Current.Recoveries;
        List<Recovery> taken = [.. recoveries];
        recoveries.Clear();
        return taken;
    }

    internal static void Report(Task<bool> write, Action<bool>? done)
    {
        if (done is not null)
            MainThread.When(write, done);
    }
}
