namespace Tastelune.Engine;

/// <summary>Held for as long as a game uses a data folder, so that no second copy, the game's or a tool's, writes to it.</summary>
public sealed class FolderClaim : IDisposable
{
    const string LockFile = "lock";

    readonly FileStream claim;

    FolderClaim(FileStream claim) => this.claim = claim;

    /// <summary>Null when another process holds the folder.</summary>
    public static FolderClaim? TryTake(string folder)
    {
        try
        {
            return new FolderClaim(new FileStream(Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => claim.Dispose();
}
