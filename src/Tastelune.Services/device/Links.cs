namespace Tastelune.Services;

/// <summary>
/// The links that the game hands to the system's opener: web pages, mail, store pages, and our own pages in the content
/// folder. Anything else, such as a file elsewhere or a scheme that starts a program, is refused, since some links come
/// from a server.
/// </summary>
public static class Links
{
    public static bool MayOpen(Uri address, string contentFolder)
    {
        if (!address.IsAbsoluteUri)
            return false;
        return address.Scheme switch
        {
            "http" or "https" => address.Host.Length > 0,
            "mailto" or "market" => true,
            "file" => address.IsFile && !address.IsUnc && IsWithin(address.LocalPath, contentFolder),
            _ => false,
        };
    }

    static bool IsWithin(string path, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path).StartsWith(root, StringComparison.Ordinal);
    }
}
