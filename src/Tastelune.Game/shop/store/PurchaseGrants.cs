namespace Tastelune.Game.Shop;

/// <summary>
/// The purchases whose grant is saved while the store may not have saved their end yet. Were the game killed between the
/// two, the store would hand the purchase over again on the next run, and it would be granted twice.
/// </summary>
public sealed class PurchaseGrants(DataController data) : PlayerFeature(data)
{
    /// <summary>Those of the record that this run has granted itself or matched to a hand-over, one entry each.</summary>
    readonly List<string> accounted = [];

    List<string> Granted => Record.purchasesGranted;

    /// <summary>Drops those that the store has finished: their end reached its ledger, and only the game's note of it was lost.</summary>
    public override void Load()
    {
        accounted.Clear();
        Granted.RemoveAll(productId => !Platform.Instance.Store.HasReceipt(productId));
    }

    /// <summary>Whether a hand-over repeats one that an earlier run granted; each noted grant matches one hand-over.</summary>
    public bool WasGranted(string productId)
    {
        if (Granted.Count(productId.Equals) <= accounted.Count(productId.Equals))
            return false;
        accounted.Add(productId);
        return true;
    }

    /// <summary>Goes into the same save as the grant.</summary>
    public void Note(string productId)
    {
        Granted.Add(productId);
        accounted.Add(productId);
    }

    /// <summary>
    /// Once the store has been told to finish the purchase. The note goes in a save of its own, after the store's, so that
    /// the purchase is either still pending and noted, or finished.
    /// </summary>
    public void Forget(string productId) => Delay.NextFrame(() =>
    {
        accounted.Remove(productId);
        if (!Granted.Remove(productId))
            return;
        Storage.KeepOrder();
        Data.SaveData(false);
    });
}
