namespace Tastelune.Game.Progression;

public sealed class DataSpinGame
{
    public List<InfoDataSpin> DataSpin = [];
}

public sealed class InfoDataSpin
{
    public int id;
    public int quantity;

    /// <summary>A weight; the weights need not add up to anything.</summary>
    public float probability;
}

/// <summary>One slot of the wheel.</summary>
public sealed record ItemRewardSpin(Image imgReward, Label txtQuantity)
{
    public void Init(string _sprReward, Func<string> _strQuantity)
    {
        imgReward.Picture = _sprReward;
        txtQuantity.Compose(_strQuantity);
    }
}

/// <summary>The wheel: one free spin a day, and as many more as the player watches videos for.</summary>
public sealed class SpinController : GoalPanel
{
    public const int Slots = 8;
    public const float DegreesPerSlot = 360f / Slots;
    public const string LastSpinDateKey = "last_spin_date";

    const float SpinSeconds = 5;
    const float WindUpDegrees = 1800;
    const int StrayDegrees = 20;
    const int ChristmasSpinMission = 19;

    internal static readonly VideoOffer Video = new(Placements.WheelSpin, capped: false, afterFirstLevels: false);

    readonly List<InfoDataSpin> dataSpin = LoadData();

    /// <summary>What the turning wheel will stop on.</summary>
    InfoDataSpin? drawn;

    static DataController Data => DataController.Instance;

    public required Node cirleSpin { get; init; }
    public required ItemRewardSpin[] itemRewardSpins { get; init; }
    public required Button freeSpin { get; init; }
    public required VideoButton watchBtn { get; init; }
    public required Button btnClose { get; init; }

    /// <summary>What the wheel is for, shown until it first stops.</summary>
    public required Node hint { get; init; }

    /// <summary>What the last spin won, in place of the hint.</summary>
    public required Node prize { get; init; }
    public required Image prizeIcon { get; init; }
    public required Label prizeAmount { get; init; }

    public static bool CanSpinFree() => Settings.GetInt(LastSpinDateKey, -1) != Clock.Now.DayOfYear;

    /// <summary>The slots in the wheel's order, which is the likeliest first.</summary>
    public static List<InfoDataSpin> LoadData() =>
        [.. Json.ReadOrNew<DataSpinGame>(Content.ReadText("spin_data")).DataSpin.OrderByDescending(slot => slot.probability)];

    /// <summary>The first slot whose running sum of weights exceeds the draw.</summary>
    public static int SlotFor(IReadOnlyList<InfoDataSpin> slots, float draw)
    {
        var slot = 0;
        while (slot < slots.Count - 1 && (draw -= slots[slot].probability) >= 0)
            slot++;
        return slot;
    }

    public void FreeSpin()
    {
        if (drawn is not null || !CanSpinFree())
            return;
        Settings.SetInt(LastSpinDateKey, Clock.Now.DayOfYear);
        Spin();
    }

    public void AdsSpin() => Video.Show(OnEarnReward);

    protected override void OnOpened()
    {
        foreach (var (slot, drawnPrize) in itemRewardSpins.Zip(dataSpin))
            slot.Init(CommonIconManager.GetIcon(drawnPrize.id), () => AmountOf(drawnPrize));
        prize.SetActive(false);
        ShowButtons();
    }

    // The spin is spent as soon as the wheel turns, so closing the window meanwhile must not lose its prize.
    protected override void OnApplicationQuit() => PayOut();

    static string AmountOf(InfoDataSpin slot) =>
        slot.id == ItemIds.UnlimitedEnergyMinutes ? Loc.Format("shop_minutes", slot.quantity) : $"x{slot.quantity}";

    void OnEarnReward()
    {
        if (!this.Exists() || drawn is not null)
            return;
        Spin();
        APIController.Instance.LogToCloud(ConstanceKeyword.KeySpin);
    }

    void Spin()
    {
        var slot = SlotFor(dataSpin, Rng.Range(0, dataSpin.Sum(prize => prize.probability)));
        drawn = dataSpin[slot];
        // On the disk before the wheel turns, so that the game being killed meanwhile cannot lose the prize.
        Data.gameData.spinPrizeDue = [drawn.id, drawn.quantity];
        Data.SaveData(false);
        Data.FlushSaves();
        freeSpin.Interactable = watchBtn.Interactable = btnClose.Interactable = false;
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, ChristmasSpinMission, 1);

        var (from, to) = (cirleSpin.Rotation, slot * DegreesPerSlot + Rng.Range(-StrayDegrees, StrayDegrees) - WindUpDegrees);
        var underPointer = 0;
        this.Animate(SpinSeconds, t =>
        {
            cirleSpin.Rotation = float.Lerp(from, to, t);
            var passing = (int)MathF.Round(cirleSpin.Rotation / DegreesPerSlot) % Slots;
            if (passing != underPointer)
                AudioController.Instance.PlaySfx("sfx/wheel-tick");
            underPointer = passing;
        }).Eased(Ease.OutQuad).Then(() =>
        {
            itemRewardSpins[slot].imgReward.Pulse(0.6f, 0.5f);
            ShowPrize(slot);
            PayOut(itemRewardSpins[slot].imgReward.Node.WorldPosition);
            ShowButtons();
            Menu.CheckNotiSpin();
        });
    }

    /// <summary>Pays a prize that the wheel drew in an earlier run, which ended before it stopped.</summary>
    public static void PayPrizeDue()
    {
        if (Data.gameData.spinPrizeDue is [var id, var quantity])
            Pay(new VodavovReward(id, quantity));
    }

    void PayOut(Vector2? from = null)
    {
        if (drawn is not null)
            Pay(new VodavovReward(drawn.id, drawn.quantity), from);
        drawn = null;
    }

    /// <summary>The prize and the end of its debt go into one save.</summary>
    /// <param name="from">Where the prize's flight starts: its slot, once the wheel has stopped on it.</param>
    static void Pay(VodavovReward prize, Vector2? from = null)
    {
        Data.gameData.spinPrizeDue = [];
        InstantReward.Grant(prize, from);
        Data.SaveData(false);
    }

    /// <summary>Names the prize beside the wheel, where the hint was.</summary>
    void ShowPrize(int slot)
    {
        var won = dataSpin[slot];
        prizeIcon.Picture = CommonIconManager.GetIcon(won.id);
        prizeAmount.Compose(() => AmountOf(won));
        hint.SetActive(false);
        prize.SetActive(true);
        prize.Pulse(0.15f);
    }

    void ShowButtons()
    {
        freeSpin.Interactable = watchBtn.Interactable = btnClose.Interactable = true;
        freeSpin.SetActive(CanSpinFree());
        watchBtn.SetActive(!CanSpinFree());
    }
}
