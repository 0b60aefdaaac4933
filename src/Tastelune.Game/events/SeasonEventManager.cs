namespace Tastelune.Game.Events;

/// <summary>
/// The menu's season corner, and the one way in to the seasons from anywhere in the game. While a season runs, its
/// manager takes the corner over; otherwise the corner sells three default packs, each resting for three days after it
/// was bought. The routing is static so that a level can ask it too: without a menu, no notice, pack or pass opens.
/// </summary>
public sealed class SeasonEventManager : Singleton<SeasonEventManager>
{
    /// <summary>A pack bought on a day shows again at the menu starts of the third day after it.</summary>
    public const int PauseDays = 3;

    /// <summary>The seasons and the default packs open to a player past this level of the first restaurant.</summary>
    const int OpenAfterLevel = 7;

    public static SeasonEventManager? _Instance => Current;

    public required EveHalloweenManager _HalloweenManager { get; init; }
    public required EveXmasManager _XmasManager { get; init; }

    public required SeasonCornerButton _BtnBattlePass { get; init; }
    public required SeasonCornerButton _BtnDoubleToken { get; init; }
    public required SeasonCornerButton _BtnPack1 { get; init; }
    public required SeasonCornerButton _BtnPack2 { get; init; }
    public required SeasonCornerButton _BtnOffer1 { get; init; }

    /// <summary>The pass button and the double-token button stand together, and show or hide together.</summary>
    public required Node _PassGroup { get; init; }

    public Label _TitlePack1 => _BtnPack1.Title;
    public Label _TitlePack2 => _BtnPack2.Title;
    public Label _TitleOffer1 => _BtnOffer1.Title;
    public Label _TxtBattlePassTime => _BtnBattlePass.Time;
    public Label _TxtOffer1Time => _BtnOffer1.Time;
    public Label _TxtPack1Time => _BtnPack1.Time;
    public Label _TxtPack2Time => _BtnPack2.Time;
    public Label _TxtDoubleTokenTime => _BtnDoubleToken.Time;

    public string _SprPack1 { get; init; } = "seasons/default-single";
    public string _SprPack2 { get; init; } = "seasons/default-opo";
    public string _SprOffer { get; init; } = "seasons/default-double";

    /// <summary>The player is far enough on for the corner, as the menu started.</summary>
    public bool OpenCondition { get; private set; }

    static EventVerifySystem Calendar => EventVerifySystem.Instance;
    static DataController Data => DataController.Instance;

    static SeasonManager? Halloween => Calendar.ActivateEvent_Halloween ? _Instance?._HalloweenManager : null;
    static SeasonManager? Christmas => Calendar.ActivateEvent_XMas ? _Instance?._XmasManager : null;

    static Season? OpenSeason => Calendar switch
    {
        { ActivateEvent_Halloween: true } => Data.Halloween,
        { ActivateEvent_XMas: true } => Data.Christmas,
        _ => null,
    };

    /// <summary>The open season's manager, whose texts the season's popups show; none without a menu.</summary>
    public static SeasonEventListener? GetCurrentEvent() => Halloween ?? Christmas;

    public static bool CheckObtainVIPBP() => OpenSeason?.HasVip ?? false;

    public static double GetDoubleTokenDuration() => OpenSeason?.DoubleTokenDuration ?? 0;

    /// <summary>
    /// Pops a season pack when the pacing says so; true when one opened, and then <paramref name="closeCallBack"/> runs as
    /// the chain ends. Halloween first, Christmas where Halloween has nothing to show.
    /// </summary>
    public static bool CheckAutoShowIAP(Action closeCallBack) =>
        Halloween?.CheckAutoShowIAP(closeCallBack) == true || Christmas?.CheckAutoShowIAP(closeCallBack) == true;

    /// <summary>The season's notice, once a run; true when a chain of popups started, which runs <paramref name="closeCallBack"/> at its end.</summary>
    public static bool ShowNotiEvent(Action closeCallBack) =>
        Halloween?.ShowNotiEvent(closeCallBack) == true || Christmas?.ShowNotiEvent(closeCallBack) == true;

    /// <summary>Opens the open season's pass, and answers whether there was one to open.</summary>
    public static bool ShowPopupBattlePass() =>
        (Halloween ?? Christmas)?.ShowPopupBattlePass(firstTimeOpen: false, closeCallBack: null) == true;

    /// <summary>Where the seasons overlap, both get the tokens.</summary>
    public static void AddEventToken(int Amount)
    {
        if (Calendar.ActivateEvent_Halloween)
            Data.AddToEveHalloweenToken(Amount);
        if (Calendar.ActivateEvent_XMas)
            Data.AddToEveXmasToken(Amount);
    }

    /// <summary>Writes the corner's titles again in the language now shown.</summary>
    public static void ChangeLocalize()
    {
        if (_Instance is not { } hub)
            return;
        if ((Halloween ?? Christmas) is { } manager)
            manager.ChangeLocalize();
        else
            hub.DefaultTitles();
    }

    /// <summary>Loads nothing: the default packs need no loading.</summary>
    public static void LoadDefaultIAP() { }

    protected override void Start()
    {
        OpenCondition = Data.GetHighestLevel(1) > OpenAfterLevel;
        if (Calendar.ActivateEvent_Halloween)
            _HalloweenManager.StartEvent(this);
        else if (Calendar.ActivateEvent_XMas)
            _XmasManager.StartEvent(this);
        else
            StartDefaultPacks();
    }

    void StartDefaultPacks()
    {
        _PassGroup.SetActive(false);
        _BtnPack1.Picture.Picture = _SprPack1;
        _BtnPack2.Picture.Picture = _SprPack2;
        _BtnOffer1.Picture.Picture = _SprOffer;
        DefaultTitles();
        foreach (var button in new[] { _BtnPack1, _BtnPack2, _BtnOffer1 })
            button.Clicked += () => MainMenuController.Current?.Open(DefaultPopup(button));
        ApplyPauses(OpenCondition);
    }

    void DefaultTitles()
    {
        _TitlePack1.Key = "ValuePackTitle";
        _TitlePack2.Key = "GiftPackTitle";
        _TitleOffer1.Key = "ChefSpecialPackTitle";
        foreach (var time in new[] { _TxtPack1Time, _TxtPack2Time, _TxtOffer1Time })
            time.Key = "Available";
    }

    /// <summary>The popup of a default pack's button; none for a pack that the game lacks, whose button then stays hidden.</summary>
    PopupTemplate? DefaultPopup(SeasonCornerButton button)
    {
        var features = MainMenuController.Current?.Features;
        return button == _BtnPack1 ? features?.NormalSingle : button == _BtnPack2 ? features?.NormalOnePlusOne : features?.NormalDouble;
    }

    void Show(SeasonCornerButton button, bool shown, Season? season) =>
        button.SetActive(shown && (season is not null || DefaultPopup(button) is not null));

    /// <summary>
    /// Hides each pack that rests after its purchase, and starts its next sale afresh: the double pack's halves, and the
    /// one-plus-one pack's parts. A pack whose rest is over shows when <paramref name="shown"/>. A double pack bought whole
    /// before its rest began is started afresh once the rest is over, or its next half alone would start another rest.
    /// Without a season, so is a one-plus-one pack taken whole; a season's one-plus-one pack, which never rests, hides
    /// instead once it is taken whole. Without a season, a pack whose popup the game lacks stays hidden. Nothing is saved.
    /// </summary>
    public void ApplyPauses(bool shown, Season? season = null)
    {
        var record = Data.GetGameData();
        Show(_BtnPack1, shown && !IsResting(ref record._SinglePackDate), season);

        var doubleRests = IsResting(ref record._DoublePackDate);
        if (doubleRests || record._DoublePackBuySave is not ("00" or "10" or "01"))
            record.ResetDoublePack();
        Show(_BtnOffer1, shown && !doubleRests, season);

        var opoRests = IsResting(ref record._OPOPackDate);
        var taken = Enumerable.Range(1, 3).All(part => season?.HasPackPart(part) ?? Data.CheckNormalObtainOPOPack(part));
        if (opoRests || taken && season is null)
        {
            if (season is null)
                record.ResetOpoPack();
            else
                season.ClearPackParts();
        }
        Show(_BtnPack2, shown && !opoRests && !(taken && season is not null), season);
    }

    /// <summary>Whether a pack bought on the stored day is still resting today; a date that is none reads as long ago.</summary>
    public static bool IsResting(ref string date)
    {
        var bought = StoredDate.Read(date) ?? LongAgo;
        date = StoredDate.Write(bought);
        return (Data.BeginOfToday - bought).TotalDays < PauseDays;
    }

    static readonly DateTime LongAgo = new(2025, 1, 2);
}
