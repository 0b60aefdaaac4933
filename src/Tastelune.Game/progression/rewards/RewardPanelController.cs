namespace Tastelune.Game.Progression;

// Pending: the reward popup
public sealed class RewardPanelController
{
    public void Init(
        int _goldAmount, int _rubyAmount, int _unlimitEnergyTime, int[] _itemIds, int[] _itemAmounts, bool canDouble, string adsName,
        Action? closeCallBack, Node? _targetEffectReward, bool _showPopup) => Delay.NextFrame(() => closeCallBack?.Invoke());
}
