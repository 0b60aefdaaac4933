/*
 * Settles the folder that holds one run's files, and keeps it claimed until Dispose. The
 * constructor resolves the path, proves that it can be written to and only then takes the claim. A
 * failure at either step becomes a StartupException, whose message the player sees.
 */
namespace Tastelune.Desktop;

/// <summary>The folder of the player's files, held for as long as the game runs so that no second copy writes to it.</summary>
sealed class DataFolder : IDisposable
{
    readonly FolderClaim claim;

    public DataFolder(string? chosen)
    {
        Path = System.IO.Path.GetFullPath(string.IsNullOrEmpty(chosen) ? Default : chosen);
        try
        {
            Directory.CreateDirectory(Path);
            // CreateDirectory succeeds on an existing read-only folder, so only a real write
            // settles the question. DeleteOnClose removes the probe as it is disposed.
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the folder {Path} cannot be written to.");
        }

        claim = FolderClaim.TryTake(Path) ?? throw new StartupException($"another copy is already running on {Path}.");
    }

    public string Path { get; }

    public static string UserPictures => Special(Environment.SpecialFolder.MyPictures);

    static string Default => System.IO.Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), "Tastelune");

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// Without DoNotVerify a missing folder comes back as an empty string, and Default would become
    /// a path relative to the working directory.
    /// </summary>
    static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
