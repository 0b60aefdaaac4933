namespace Tastelune.Game.Online;

/// <summary>
/// The player types a code, and the log host grants its gift through the reward popup or says why not. While a check
/// is out the popup holds still: neither back nor its close button takes it away from the reply.
/// </summary>
public sealed class GiftCodePanelController : UIView
{
    /// <summary>After this many refusals, closing the last one closes the popup.</summary>
    public const int MostRefusals = 5;

    /// <summary>Refusals in this popup.</summary>
    public int checkCount { get; private set; }

    public required TextField giftCodeIf { get; init; }
    public required Label logTxt { get; init; }
    public required Node enterCodeLayer { get; init; }
    public required Node failLayer { get; init; }
    public required Node processingLayer { get; init; }
    public required Node closeBtn { get; init; }

    public bool IsProcessing => processingLayer.Active;

    /// <summary>
    /// The log host says why in English. Its known replies are shown in the player's language; any other, such as a
    /// failure to reach it at all, only tells the player to try again later, and goes to the log as it came.
    /// </summary>
    static readonly Dictionary<string, string> KnownReplies = new()
    {
        ["This code doesn't exist."] = "giftcode_unknown",
        ["You have already used this code."] = "giftcode_used",
        ["This code has expired."] = "giftcode_expired",
    };

    protected override float RemovalSeconds => 0.4f;

    protected override bool HidesMenuBars => true;

    public void OnClickClaim()
    {
        if (IsProcessing)
            return;
        var code = giftCodeIf.Text.Trim();
        if (code.Length == 0)
            return;
        if (!APIController.Instance.CanConnetInternet())
        {
            ShowFailure("des_no_internet");
            return;
        }
        processingLayer.SetActive(true);
        APIController.Instance.CheckGiftCode(code, OnCheckSuccess, OnCheckFail);
    }

    /// <summary>The gift comes as it is: no video doubles it.</summary>
    public void OnCheckSuccess(GiftPack giftPack)
    {
        if (IsDestroyed)
            return;
        processingLayer.SetActive(false);
        OnHide();
        var items = Math.Min(giftPack.ItemId.Length, giftPack.ItemAmount.Length);
        MainMenuController.Instance.RewardPanelController.Init(giftPack.GoldAmount, giftPack.RubyAmount, giftPack.UnlimitedEnergyTime,
            giftPack.ItemId[..items], giftPack.ItemAmount[..items], canDouble: false, adsName: "", closeCallBack: null,
            _targetEffectReward: null, _showPopup: true);
    }

    public void OnCheckFail(string log)
    {
        if (IsDestroyed)
            return;
        checkCount++;
        processingLayer.SetActive(false);
        if (!KnownReplies.TryGetValue(log.Trim(), out var key))
        {
            Log.Info($"Gift code not checked: {log}");
            key = "net_unreachable";
        }
        ShowFailure(key);
    }

    void ShowFailure(string key)
    {
        logTxt.Key = key;
        closeBtn.SetActive(false);
        failLayer.SetActive(true);
    }

    public void OnClickCloseFailLayer()
    {
        if (checkCount >= MostRefusals)
        {
            failLayer.SetActive(false);
            OnHide();
            return;
        }
        closeBtn.SetActive(true);
        failLayer.SetActive(false);
    }

    public override void OnHide()
    {
        if (!IsProcessing)
            Close();
    }

    protected override void Start() => Open();
}
