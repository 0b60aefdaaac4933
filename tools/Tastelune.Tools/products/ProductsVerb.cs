using System.CommandLine;

namespace Tastelune.Tools;

sealed class ProductsVerb : IVerb
{
    public Command Build()
    {
        var command = new Command("products", "Writes the store's tables from the list of products.");
        command.SetAction(_ =>
        {
            // The titles are texts, and the store's tables hold them in English.
            using var game = new GameDriver();
            foreach (var (name, text) in ProductTables.All)
                File.WriteAllText(Path.Combine(Content.FindFolder(), "data", $"{name}.json"), text);
        });
        return command;
    }
}
