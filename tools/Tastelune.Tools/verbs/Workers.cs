using System.Diagnostics;

namespace Tastelune.Tools;

/// <summary>A process runs one game at a time, so many games are spread over copies of this process.</summary>
static class Workers
{
    const string ShareVariable = "TASTELUNE_SHARE";
    const string ResultPrefix = "result: ";

    /// <summary>
    /// Does a job for each item and answers the lines that the jobs gave, in no particular order. The copies run the same
    /// command line up to this call, do their share and exit, so a verb may call it only once.
    /// </summary>
    public static List<string> Spread<T>(IReadOnlyList<T> items, Func<T, IEnumerable<string>> job, int leastPerWorker = 1)
    {
        if (Environment.GetEnvironmentVariable(ShareVariable)?.Split('/').Select(int.Parse).ToArray() is [var index, var count])
        {
            foreach (var line in items.Where((_, place) => place % count == index).SelectMany(job))
                Console.WriteLine(ResultPrefix + line.ReplaceLineEndings(@"\n"));
            Environment.Exit(0);
        }

        var workers = Math.Min(Environment.ProcessorCount, items.Count / leastPerWorker);
        if (workers < 2)
            return [.. items.SelectMany(job)];
        var shares = Enumerable.Range(0, workers).Select(worker => RunShare($"{worker}/{workers}")).ToList();
        return [.. shares.SelectMany(share => share.GetAwaiter().GetResult())];
    }

    /// <summary>How to start these tools again with other arguments.</summary>
    public static ProcessStartInfo Self(params IEnumerable<string> arguments)
    {
        var host = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Workers).Assembly.Location] : [];
        return new ProcessStartInfo(host, [.. assembly, .. arguments]) { RedirectStandardOutput = true };
    }

    static async Task<IEnumerable<string>> RunShare(string share)
    {
        var start = Self(Environment.GetCommandLineArgs()[1..]);
        start.Environment[ShareVariable] = share;
        using var process = Process.Start(start)!;
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Worker {share} ended with code {process.ExitCode}.");
        return output.Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => line.StartsWith(ResultPrefix, StringComparison.Ordinal))
            .Select(line => line[ResultPrefix.Length..].Replace(@"\n", "\n"));
    }
}
