namespace Tastelune.Game.Events;

/// <summary>
/// The level's socks-and-trees overlay: what the elves dropped in this level, and the drops flying to their counters.
/// The record holds the finds at once; the level's end saves them with the rest.
/// </summary>
public sealed class CanvasEventChrismasGamePlay : Component
{
    public const float DropRise = 2 * Canvas.Unit;
    const float ScatterReach = 0.6f * Canvas.Unit;
    const float FlightSeconds = 0.7f;
    const float PulseSeconds = 0.3f;
    const float BurstSeconds = 0.5f;

    public const string Burst = "winter/elf-drop";

    public required Node itemTree { get; init; }
    public required Node itemSocks { get; init; }
    public required Node targetTree { get; init; }
    public required Node targetSocks { get; init; }
    public required Label txtAmountTree { get; init; }
    public required Label txtAmountSock { get; init; }

    public int numberTree { get; init; } = 1;
    public int numberSock { get; init; } = 3;

    public int countTree { get; private set; }
    public int countSock { get; private set; }

    static InfoEventChrismasPlayer Record => DataController.Instance.GetGameData().infoEventChrismasPlayer;

    /// <summary>An elf left served at <paramref name="posSpawn"/>: socks always, a tree half the time.</summary>
    public void SpawnItem(Vector2 posSpawn)
    {
        var drop = posSpawn + new Vector2(0, DropRise);
        ShowBurst(drop);
        if (Rng.Range(0, 100) < 50)
        {
            Record.amountTreePlayer += numberTree;
            countTree += numberTree;
            Fly(itemTree, drop, targetTree, () => txtAmountTree.SetNumber(countTree));
        }
        Record.amoutSocksPlayer += numberSock;
        countSock += numberSock;
        Fly(itemSocks, drop, targetSocks, () => txtAmountSock.SetNumber(countSock));
    }

    protected override void Start()
    {
        txtAmountTree.SetNumber(0);
        txtAmountSock.SetNumber(0);
    }

    /// <summary>A little burst where the drop appears, which swells and fades.</summary>
    void ShowBurst(Vector2 drop)
    {
        var burst = Node.Add(new Image(Burst).Sized(160).Named("ElfDrop").Ordered(Layers.Flight));
        burst.Node.WorldPosition = drop;
        burst.Node.Scale = new(0.6f);
        burst.ScaleTo(1.3f, BurstSeconds).Eased(Ease.OutQuad);
        burst.FadeTo(0, BurstSeconds).Eased(Ease.InQuad).Then(burst.Node.Destroy);
    }

    // Each drop flies a copy of the object, so drops that overlap do not take one another's object away.
    void Fly(Node item, Vector2 drop, Node target, Action arrived)
    {
        var copy = Node.Add(new Image(item.Get<Image>()?.Picture).Sized(item.Size.X, item.Size.Y).Named(item.Name).Ordered(Layers.Flight));
        copy.Node.WorldPosition = drop;
        var aside = drop + new Vector2(Rng.Range(-1, 1), Rng.Range(-1, 1)) * ScatterReach;
        copy.MoveToWorld(aside, Rng.Range(0.5f, 1f)).Eased(Ease.OutBack).Then(() =>
            copy.MoveToWorld(target.WorldPosition, FlightSeconds).Eased(Ease.InQuad).Then(() =>
            {
                target.ScaleTo(1.2f, PulseSeconds).PingPong(1);
                copy.Node.Destroy();
                arrived();
            }));
    }
}
