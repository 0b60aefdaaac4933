namespace Tastelune.Game.Shop;

/// <summary>
/// What the one-plus-one packs on the pack base share: two parts for sale and a third of free rubies that opens once both
/// were bought. Each pack keeps its own record of what was taken, given here as <c>taken</c> and <c>take</c>.
/// </summary>
public static class OpoParts
{
    /// <summary>A buy button for each part not taken yet, and the free part's button unlocked once both bought ones are.</summary>
    public static void Show(Func<int, bool> taken, Button buy1, Button buy2, Button free, Node freeLock)
    {
        var (first, second) = (taken(1), taken(2));
        buy1.SetActive(!first);
        buy2.SetActive(!second);
        var open = first && second;
        if (open)
            free.SetActive(!taken(3));
        free.Interactable = open;
        freeLock.SetActive(!open);
    }

    /// <summary>
    /// Takes the free part once both bought ones are: its rubies fly from <paramref name="from"/>, its button and the
    /// corner's pack 2 go, <paramref name="record"/> notes whatever else the pack keeps, and the game is saved at once.
    /// Answers whether it was taken.
    /// </summary>
    public static bool TakeFree(Func<int, bool> taken, Action<int> take, int rubies, IElement from, Button free, Action? record = null)
    {
        if (!taken(1) || !taken(2) || taken(3))
            return false;
        take(3);
        UIController.EarnReward(new VodavovReward(ItemIds.Ruby, rubies), from.Node.WorldPosition);
        free.SetActive(false);
        record?.Invoke();
        // Nothing is left for the corner's button to sell.
        SeasonEventManager._Instance?._BtnPack2.SetActive(false);
        // Written now: rubies that waited for some later save would be lost with the game.
        DataController.Instance.SaveData(false);
        return true;
    }
}
