/*
 * Shows map pins for the free boosters on offer and handles their collection. Build makes the pins
 * in the order of FreeBooster.All, and that shared index ties each pin to its booster everywhere
 * else. The pointer's tap and a press on the pin both end in OnClickPin.
 */
namespace Tastelune.Game.Tutorials;

/// <summary>The first island's pins with free boosters, and the pointers at them.</summary>
public sealed class BossterTutorial : Component
{
    const int Gift = 2;

    /// <summary>A pin for each of <see cref="FreeBooster.All"/>.</summary>
    public required Node[] posItemBosster { get; init; }

    static DataController Data => DataController.Instance;

    static MainMenuController MainMenu => MainMenuController.Instance;

    /// <summary>
    /// Needs one place per entry of FreeBooster.All, in the same order; a surplus place would index
    /// past the list's end.
    /// </summary>
    public static BossterTutorial Build(IEnumerable<Vector2> places)
    {
        var tutorial = new BossterTutorial
        {
            posItemBosster = [.. places.Select(place => new Node("BoosterPin").At(place).Sized(130, 160))],
        };
        foreach (var (index, pin) in tutorial.posItemBosster.Index())
        {
            var itemId = FreeBooster.All[index].ItemId;
            pin.With(BareButton(() => tutorial.OnClickPin(index), 130, 160).Named($"Pin {itemId}").With(
                Motion.Rays(230).At(0, 16),
                new Image("map/pin").Sized(126, 160).Bobbing(7, 1.5f).With(Icon(CommonIconManager.GetIcon(itemId), 86).At(0, 17))));
        }
        return tutorial.Named("BoosterPins").With(tutorial.posItemBosster);
    }

    public static bool CheckTut() => FreeBooster.All.Any(booster => booster.IsDue);

    /// <summary>Points at the first pin that is due, and answers whether there was one.</summary>
    public bool ShowTutOfZone()
    {
        // With no pin due, FirstOrDefault gives index 0 and a null booster, which the { } pattern
        // rejects.
        if (FreeBooster.All.Index().FirstOrDefault(pin => pin.Item.IsDue) is not (var index, { } booster))
            return false;
        Data.HasRestaurantTutorial(booster.TutorialId);
        posItemBosster[index].SetActive(true);
        MapPointer.Spawn(posItemBosster[index], "menu_tutorial_pin", () => OnClickPin(index));
        return true;
    }

    public void RefreshPins()
    {
        foreach (var (pin, booster) in posItemBosster.Zip(FreeBooster.All))
            pin.SetActive(booster.IsOffered);
    }

    protected override void Start() => RefreshPins();

    void OnClickPin(int index)
    {
        var (booster, pin) = (FreeBooster.All[index], posItemBosster[index]);
        pin.SetActive(false);
        // This booster is collected in the shop, so nothing is credited or marked as taken here.
        if (booster.ItemId == ItemIds.AntiBurn)
        {
            GetFreeBossterTutorial.SetFocus(MainMenu.Hud.Shop.Node);
            return;
        }
        // IsTaken returns a reference, so this writes straight into the game data; it comes before
        // SaveData so that the mark is set when the gift is saved.
        booster.IsTaken = true;
        Data.AddItem(booster.ItemId, Gift);
        Data.SaveData(true);
        UIController.Instance.CanBack = true;
        MainMenu.CollectBosster(pin.WorldPosition, Gift, booster.ItemId);
        if (!MainMenu.isShowTutMenu)
            MainMenu.ShowDetailLevel(false);
    }
}
