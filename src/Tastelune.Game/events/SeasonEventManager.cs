namespace Tastelune.Game.Events;

/// <summary>Routes to whichever season is open, Halloween first. Levels call it, so it needs no menu.</summary>
public static class SeasonEventManager
{
    static Season? Open => EventVerifySystem.Instance switch
    {
        { ActivateEvent_Halloween: true } => DataController.Instance.Halloween,
        { ActivateEvent_XMas: true } => DataController.Instance.Christmas,
        _ => null,
    };

    /// <summary>The open season's manager, whose texts the season's popups show.</summary>
    // Pending: the season managers
    public static SeasonEventListener? GetCurrentEvent() => null;

    public static bool CheckObtainVIPBP() => Open?.HasVip ?? false;

    public static double GetDoubleTokenDuration() => Open?.DoubleTokenDuration ?? 0;

    /// <summary>Opens the season's purchase offer when it is due; <paramref name="closeCallBack"/> runs as it closes.</summary>
    // Pending: the season's purchase offer
    public static bool CheckAutoShowIAP(Action closeCallBack) => false;

    /// <summary>Opens the season's notice when it is due; <paramref name="closeCallBack"/> runs as it closes.</summary>
    // Pending: the season's notice
    public static bool ShowNotiEvent(Action closeCallBack) => false;

    /// <summary>Opens the open season's pass, and answers whether there was one to open.</summary>
    // Pending: the season passes
    public static bool ShowPopupBattlePass(bool firstTimeOpen = false, Action? closeCallBack = null) => false;

    /// <summary>Puts the season corner's composed texts into the language now shown.</summary>
    // Pending: the season's screens, whose corner shows its time left
    public static void ChangeLocalize() { }

    /// <summary>The open season's time left, as its corner writes it.</summary>
    // Pending: the season corner
    public static string _StrEventDuration => "";

    /// <summary>The corner's button of the season's double pack.</summary>
    // Pending: the season corner
    public static Button? _BtnOffer1 => null;

    /// <summary>The corner's button of the second default pack, the one-plus-one pack.</summary>
    // Pending: the season corner
    public static Button? _BtnPack2 => null;

    /// <summary>Where the seasons overlap, both get the tokens.</summary>
    public static void AddEventToken(int Amount)
    {
        if (EventVerifySystem.Instance.ActivateEvent_Halloween)
            DataController.Instance.AddToEveHalloweenToken(Amount);
        if (EventVerifySystem.Instance.ActivateEvent_XMas)
            DataController.Instance.AddToEveXmasToken(Amount);
    }
}
