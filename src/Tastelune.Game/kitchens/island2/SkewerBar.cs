/*
 * Sets up kitchen 7, with skewers, takoyaki, sashimi and miso. Only sashimi uses shared plates
 * filled by cookers; the other three come from batch machines that own their plates. Each of the
 * four stations is refilled from a tray of its own.
 */
namespace Tastelune.Game.Kitchens;

sealed class SkewerBar() : Kitchen(7, "music/level-3")
{
    const int Skewer = 7000, Takoyaki = 7100, Sauce = 751, Sashimi = 7200, Wasabi = 752, Roe = 753, Miso = 7300;

    public override IReadOnlyList<Recipe> Dishes { get; } =
    [
        Dish(Skewer), Dish(Takoyaki), Dish(Takoyaki, Sauce),
        Dish(Sashimi), Dish(Sashimi, Wasabi), Dish(Sashimi, Roe), Dish(Sashimi, Wasabi, Roe),
        Dish(Miso),
    ];

    protected override void Declare(Worktop top)
    {
        var grill = top.Batch<YakitoriMachineController, YakitoriServePlateController>(new(700, Skewer, "skewer-grill"), At(160, 650),
            top.Own<YakitoriServePlateController>("plate-skewers", [At(160, 838)], foodScale: 0.72f));
        top.Tray(At(390, 985), grill);

        // Batches makes several pans from one row of positions, and the plates use the same start
        // 410 and step 154 to stay in line with them.
        var pans = top.Batches<TakoyakiMachineController>(new(701, Takoyaki, "takoyaki-pan"), Across(410, 660, 154),
            top.Own("plate-takoyaki", Across(410, 812, 154), foodScale: 0.7f));
        top.Tray(At(580, 985), pans);
        // One sauce serves all the pans, so their separate plate lists are flattened into one.
        top.Topping(Sauce, At(740, 985), [.. pans.SelectMany(pan => pan.plates)]);

        var plates = top.Plates(703, "plate-sashimi", Across(940, 808, 166), foodScale: 0.74f);
        var boards = top.Cookers<SashimiMachineController>(
            new(702, Sashimi, "sashimi-board", StationSounds.Whirr), Across(940, 650, 166), plates);
        top.Tray(At(950, 985), boards);
        top.Topping(Wasabi, At(1120, 992), plates);
        top.Topping(Roe, At(1270, 992), plates);

        var pot = top.Batch<MisoMachineController>(new(704, Miso, "miso-pot", StationSounds.Bubble), At(1618, 645),
            top.Own("plate-miso", Across(1500, 808, 118), foodScale: 0.54f));
        top.Tray(At(1560, 985), pot);
        top.Bin(At(1828, 975, scale: 0.92f));
    }
}
