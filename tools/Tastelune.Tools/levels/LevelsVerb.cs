/*
 * Builds the console command that regenerates restaurants' level data. For each chosen restaurant,
 * a worker has LevelDesigner tune the levels by bot play, then writes one JSON file per level and,
 * outside event kitchens, a special service. Each worker returns one summary line, and these are
 * sorted and printed once the files are written.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tastelune.Tools;

sealed class LevelsVerb : IVerb
{
    public Command Build()
    {
        var restaurants = new Option<int[]>("--restaurant")
        {
            Description = "All of them when left out.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("levels", "Writes the level files and special services from each restaurant's difficulty curve.")
        {
            restaurants,
        };
        command.SetAction(arguments =>
        {
            var chosen = arguments.GetValue(restaurants)!;
            // No ids selects every restaurant; an id that matches none is passed over silently.
            var campaigns = Campaign.Read().Where(campaign => chosen.Length == 0 || chosen.Contains(campaign.Id));
            // Largest first, by levels times stages, since each stage is tuned by repeated trial
            // runs.
            Workers.Spread([.. campaigns.OrderByDescending(campaign => campaign.LevelCount * campaign.StageCount)],
                campaign => [Write(campaign)])
                .Order(StringComparer.Ordinal).ToList().ForEach(Console.WriteLine);
        });
        return command;
    }

    /// <summary>Answers how the restaurant's pay compares with the price of its upgrades; see docs/content.md.</summary>
    static string Write(Campaign campaign)
    {
        var designer = new LevelDesigner(campaign);
        // Tuning finishes before the first save, so a stage the bot cannot play throws with this
        // restaurant's files untouched.
        var levels = designer.Levels();
        var folder = campaign.Kitchen.IsEvent ? FirebaseServiceController.EventLevelsFolder : FirebaseServiceController.LevelsFolder;
        foreach (var level in levels)
            Save($"{folder}/{LevelDataController.KeyOf(level.chapter, level.id)}", level);
        if (!campaign.Kitchen.IsEvent)
            Save($"SpecialService/special_{campaign.Id}", designer.SpecialService());

        var prices = campaign.Table.machines.Concat<UpgradableData>(campaign.Table.ingredients).Sum(item => item.upgradePrices.Sum());
        var purse = Economy.PurseAt(levels, levels[0], 1);
        // The two-digit id keeps the ordinal sort numeric: 02 comes before 10.
        return $"restaurant {campaign.Id:00}: {levels.Count} levels pay at least {purse}, all upgrades cost {prices}";
    }

    /// <summary>A field to a line, so that a change reads well. Moved into place, since other workers are reading meanwhile.</summary>
    static void Save<T>(string name, T record)
    {
        // Parsed again to reach the top-level fields; nested values stay on their field's line, so
        // [1,2,3] becomes [1, 2, 3].
        using var document = JsonDocument.Parse(Json.Write(record));
        var lines = document.RootElement.EnumerateObject()
            .Select(field => $"  \"{field.Name}\": {field.Value.GetRawText().Replace(",", ", ")}");
        var file = new FileInfo(Path.Combine(Content.FindFolder(), "data", $"{name}.json"));
        file.Directory!.Create();
        // The temporary file sits in the target's own folder, so the move is a rename, not a copy.
        File.WriteAllText($"{file.FullName}.tmp", $"{{\n{string.Join(",\n", lines)}\n}}\n");
        File.Move($"{file.FullName}.tmp", file.FullName, overwrite: true);
    }
}
