/*
 * Draws one stall and carries it round the belt. On each refresh the market gives a stall its
 * reward and then one of three states, which all end in Look. Its place is handled apart from its
 * state: SetPositionImmediately puts it down when the popup opens, and MoveToNext takes it on from
 * there, so a stall needs a place before it can travel.
 */
namespace Tastelune.Game.Events;

/// <summary>One stall of the food market: its reward, and whether it is taken, next or waiting its turn.</summary>
public sealed class EveHalloweenFoodMarketItem : Component
{
    public required int Index { get; init; }
    public required EveHalloweenFoodMarket _MainPopup { get; init; }
    public required bool _AdsRequire { get; init; }
    public required Image _ImgBg { get; init; }
    public required Image _ImgIcon { get; init; }
    public required Node _ImgLock { get; init; }
    public required Label _TxtAmount { get; init; }
    public required Button _BtnReward { get; init; }
    public required VideoButton _BtnWatchAds { get; init; }
    public required Node _ObjObtained { get; init; }

    public const string NormalPicture = "events/market-stall";
    public const string NextPicture = "events/market-stall-next";

    public VodavovReward _RewardData { get; private set; } = new(ItemIds.Gold, 0);

    public EveHalloweenFoodMarketPosition? _CurrentPosition { get; private set; }

    public void SetRewardData(VodavovReward rewardData)
    {
        _RewardData = rewardData;
        _ImgIcon.Picture = CommonIconManager.GetIcon(rewardData.ItemID);
        _TxtAmount.Text = rewardData.ItemID == ItemIds.UnlimitedEnergyMinutes ? $"{rewardData.Quantity}m" : $"x{rewardData.Quantity}";
    }

    public void SetAchievable() => Look(NextPicture, interactable: true, locked: false, taken: false);

    public void SetLock() => Look(NormalPicture, interactable: false, locked: true, taken: false);

    public void SetObtained() => Look(NormalPicture, interactable: false, locked: false, taken: true);

    /// <summary>
    /// Holds only until the next Look, so a stall just taken cannot be pressed again before the
    /// refresh redraws it.
    /// </summary>
    public void DisableButtons() => (_BtnReward.Interactable, _BtnWatchAds.Interactable) = (false, false);

    public void SetPositionImmediately(EveHalloweenFoodMarketPosition path)
    {
        _CurrentPosition = path;
        Node.Position = path._CurrentPos;
    }

    /// <summary>Travels to the next place through its bends, each leg taking an equal share of the time.</summary>
    public void MoveToNext(Action? arrived)
    {
        // The callback must run even with nowhere to go, as the market lifts its lock panel in the
        // last stall's callback.
        if (_CurrentPosition?._NextPos is not { } next)
        {
            arrived?.Invoke();
            return;
        }
        // With two bends there are four points and three legs, so t = 0.5 gives along = 1.5:
        // halfway down the second leg.
        var points = (Vector2[])[Node.Position, .. _CurrentPosition.GetListPath()];
        var legs = points.Length - 1;
        this.Animate(EveHalloweenFoodMarket.MoveSeconds, t =>
        {
            // Kept just under the leg count, or t = 1 would read past the last point.
            var along = Math.Min(t * legs, legs - 0.0001f);
            var leg = (int)along;
            Node.Position = Vector2.Lerp(points[leg], points[leg + 1], along - leg);
        }).Then(() =>
        {
            // Lands exactly on the place, which the cap above stops short of, and makes it the
            // start of the next move.
            SetPositionImmediately(next);
            arrived?.Invoke();
        });
    }

    void Look(string background, bool interactable, bool locked, bool taken)
    {
        _ImgBg.Picture = background;
        _BtnReward.SetActive(!taken && !_AdsRequire);
        _BtnWatchAds.SetActive(!taken && _AdsRequire);
        _BtnReward.Interactable = interactable;
        _BtnWatchAds.Interactable = interactable;
        _ImgLock.SetActive(locked);
        _ObjObtained.SetActive(taken);
        _ImgIcon.Grey = taken;
    }
}
