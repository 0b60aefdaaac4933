/*
 * Cuts each text at its semicolons into the lines of a name.score file, then opens a SoundBank on
 * the folder; the files last until Dispose, so a test can render at any time before it.
 */
namespace Tastelune.Engine.Tests;

/// <summary>A temporary folder of scores, written with semicolons for line ends.</summary>
internal sealed class ScoreFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tastelune-sound");

    public ScoreFolder(params (string Name, string Text)[] scores)
    {
        foreach (var (name, text) in scores)
        {
            File.WriteAllLines(Path.Combine(folder.FullName, name + ".score"), text.Split(';'));
        }

        Bank = new SoundBank(folder.FullName);
    }

    public SoundBank Bank { get; }

    public void Dispose() => folder.Delete(recursive: true);
}
