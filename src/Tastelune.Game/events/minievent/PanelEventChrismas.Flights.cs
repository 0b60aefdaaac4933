namespace Tastelune.Game.Events;

// What a claim or an exchange sends flying: socks and trees to their counters, items to the menu's bag, and the sock
// counter that counts up as the first sock lands.
public sealed partial class PanelEventChrismas
{
    /// <summary>The socks the counter shows, which trail those held while a claim's socks fly in.</summary>
    public int amountSocks { get; private set; }

    /// <summary>Claims whose socks are still on their way to the counter.</summary>
    int sockFlights;

    Routine? counting;

    /// <summary>Flies socks or trees (id 1) from a row to their counters. The sock counter counts up as the first sock lands.</summary>
    public void CollectBosster(Vector2 position, params int[] item)
    {
        foreach (var id in item)
        {
            if (id == 1)
            {
                Fly(ChristmasEventViews.Tree, position, txtTree.Node);
                continue;
            }
            sockFlights++;
            Fly(ChristmasEventViews.Sock, position, txtSock.Node, SocksLanded);
        }
    }

    /// <summary>Flies an exchanged item's picture from its row into the menu's item bag.</summary>
    public void CollectItem(string picture, Vector2 position)
    {
        var menu = MainMenuController.Instance;
        menu.ShowItemBag();
        Fly(picture, position, menu.targetItemProp);
    }

    /// <summary>Three of a picture scatter about a point and then make for a target, the first of them landing first.</summary>
    void Fly(string picture, Vector2 position, Node target, Action? firstLanded = null)
    {
        for (var j = 0; j < 3; j++)
        {
            var prop = FlyingProps.Create(Node, picture, position);
            var aside = position + new Vector2(Rng.Range(-100.5f, 100.5f), Rng.Range(-100.5f, 100.5f));
            var delay = 0.06f * j;
            var landed = j == 0 ? firstLanded : null;
            prop.MoveToWorld(aside, 0.75f).InRealTime().Then(() => prop.MoveToWorld(target.WorldPosition, 0.25f + delay).Eased(Ease.InQuint).InRealTime()
                .Then(() =>
                {
                    AudioController.Instance.PlaySfx(MainMenuController.CoinIncreaseAudio);
                    landed?.Invoke();
                }).Then(prop.Node.Destroy));
        }
    }

    /// <summary>Has nothing to do: the counters follow the record.</summary>
    public void UpdateTextItem()
    {
    }

    /// <summary>
    /// Counts the shown socks up to those held over half a second of real time, so that a frozen game does not hold the
    /// count, and then takes them as shown.
    /// </summary>
    IEnumerator<Wait> CountToMaxValueSock()
    {
        const double Seconds = 0.5;
        var (start, began) = (amountSocks, Time.RealNow);
        while (true)
        {
            var target = Record.amoutSocksPlayer;
            var share = Math.Min((Time.RealNow - began) / Seconds, 1);
            if (share >= 1)
                break;
            // Kept as shown, so that more socks arriving meanwhile count on from here.
            amountSocks = (int)Math.Round(start + (target - start) * share, MidpointRounding.ToEven);
            txtSock.SetNumber(amountSocks);
            yield return Wait.RealSeconds(0);
        }
        amountSocks = Record.amoutSocksPlayer;
        txtSock.SetNumber(amountSocks);
    }

    void SocksLanded()
    {
        if (!this.Exists())
            return;
        sockFlights = Math.Max(sockFlights - 1, 0);
        if (sockFlights == 0)
            ShowSocks();
    }

    /// <summary>More socks count up to their number; fewer, after an exchange, show at once.</summary>
    void ShowSocks()
    {
        counting?.Stop();
        counting = null;
        if (Record.amoutSocksPlayer > amountSocks)
        {
            counting = Run(CountToMaxValueSock());
            return;
        }
        amountSocks = Record.amoutSocksPlayer;
        txtSock.SetNumber(amountSocks);
    }
}
