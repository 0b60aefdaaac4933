namespace Tastelune.Game.Events;

/// <summary>One cell of a tier: its button, the reward's picture and amount, and the covers that tell its state.</summary>
public sealed record PassCell(Button Button, Image Icon, Label Amount, Node Claimed, Node ClaimableEffect, Node ClaimableImage)
{
    public void Look(bool claimed, bool claimable)
    {
        Claimed.SetActive(claimed);
        ClaimableEffect.SetActive(claimable);
        ClaimableImage.SetActive(claimable);
        Button.Interactable = claimable;
    }
}

/// <summary>
/// One tier of the pass: a free reward and a VIP one. A reward is there to claim once the pass has reached the tier, the
/// VIP one only with the VIP pass; each is claimed once.
/// </summary>
public class EveHalloweenBpItem : Component
{
    /// <summary>The popup it belongs to, whose season it reads and writes.</summary>
    public EveHalloweenBpPopup _MainPopup { get; internal set; } = null!;

    /// <summary>The tier, which is also its place in the list.</summary>
    public required int _Id { get; init; }

    public bool _BeRandom { get; private set; }
    public int _VidId { get; private set; }
    public int _VidAmount { get; private set; }
    public required PassCell Vip { get; init; }

    /// <summary>Covers the VIP cell while the VIP pass is not owned.</summary>
    public required Node _VipLock { get; init; }

    public bool _IsVIPRecievable { get; private set; }
    public string _VipRandomId { get; private set; } = "";
    public string _VipRandomAmount { get; private set; } = "";
    public int _NormalID { get; private set; }
    public int _NormalAmount { get; private set; }
    public required PassCell Normal { get; init; }
    public bool _IsNormalReceivable { get; private set; }

    int Level => _MainPopup.Season.PassLevel;
    bool HasVip => _MainPopup.Season.HasVip;
    bool Reached => Level >= _Id;

    /// <summary>Whether its VIP reward is one of the seasons' guests, whom the customer shop shows.</summary>
    public bool VipIsGuest => _VidId is RewardIds.HalloweenCustomer or RewardIds.ChristmasCustomer;

    /// <summary>Looks as its two claim marks say; true when something in it is there to claim.</summary>
    public virtual bool SetRewardStage(char VIPStage, char NormalStage)
    {
        (_IsVIPRecievable, _IsNormalReceivable) = (false, false);
        if (HasVip)
        {
            _VipLock.SetActive(false);
            _IsVIPRecievable = VIPStage != '1' && Reached;
            Vip.Look(claimed: VIPStage == '1', claimable: _IsVIPRecievable);
        }
        else
        {
            _VipLock.SetActive(true);
            Vip.Look(claimed: false, claimable: false);
        }
        // A guest's cell stays tappable: short of the claim it shows the guest in the customer shop.
        Vip.Button.Interactable |= VipIsGuest && VIPStage != '1';
        _IsNormalReceivable = NormalStage != '1' && Reached;
        Normal.Look(claimed: NormalStage == '1', claimable: _IsNormalReceivable);
        return _IsVIPRecievable || _IsNormalReceivable;
    }

    /// <summary>Takes both rewards of the tier from the pass's table.</summary>
    public void SetData(PassTier tier)
    {
        (_BeRandom, _VipRandomId, _VipRandomAmount) = (tier.Vip._IsRandom, tier.Vip._RandomCode, tier.Vip._AmountCode);
        // A VIP reward of alternatives shows its stored one, and draws as it is claimed.
        var (vipId, vipAmount) = (tier.Vip.ItemID, tier.Vip.Quantity);
        var (normalId, normalAmount) = tier.Normal.GetReward();
        SetData(vipId, CommonIconManager.GetIcon(vipId), vipAmount, normalId, CommonIconManager.GetIcon(normalId), normalAmount);
    }

    public void SetData(int VIPId, string VIPIcon, int VIPAmount, int NormalId, string NormalIcon, int NormalAmount)
    {
        (_VidId, _VidAmount, _NormalID, _NormalAmount) = (VIPId, VIPAmount, NormalId, NormalAmount);
        (Vip.Icon.Picture, Normal.Icon.Picture) = (VIPIcon, NormalIcon);
        Vip.Amount.Text = AmountText(VIPId, VIPAmount);
        Normal.Amount.Text = AmountText(NormalId, NormalAmount);
    }

    /// <summary>"x5", or for minutes of unlimited energy "30m".</summary>
    public static string AmountText(int id, int amount) => id == ItemIds.UnlimitedEnergyMinutes ? $"{amount}m" : $"x{amount}";

    /// <summary>Claims the VIP reward alone, in a reward popup of its own.</summary>
    public virtual void ReceiveVIPReward()
    {
        if (!Reached || !HasVip || !_IsVIPRecievable)
            return;
        DrawVip();
        _MainPopup.VipReceive(_Id, _VidId, _VidAmount);
        _IsVIPRecievable = false;
        Vip.Look(claimed: true, claimable: false);
    }

    /// <summary>Claims the free reward alone, in a reward popup of its own.</summary>
    public virtual void ReceiveNormalReward()
    {
        if (!Reached || !_IsNormalReceivable)
            return;
        _MainPopup.NormalReceive(_Id, _NormalID, _NormalAmount);
        _IsNormalReceivable = false;
        Normal.Look(claimed: true, claimable: false);
    }

    /// <summary>The tutorial's gift of the free reward, paid unseen; a tier claimed before is not paid again.</summary>
    public virtual void ReceiveNormalRewardOnTut()
    {
        if (!Reached || _MainPopup.Season.NormalClaims.ElementAtOrDefault(_Id) == '1')
            return;
        _MainPopup.NormalReceiveOnTut(_Id, _NormalID, _NormalAmount);
    }

    /// <summary>Marks whatever it has to claim as claimed, and answers what that was: the VIP reward, the free one, either or none.</summary>
    public virtual (VodavovReward? Vip, VodavovReward? Normal) ClaimAll2()
    {
        VodavovReward? vip = null, normal = null;
        if (Reached && HasVip && _IsVIPRecievable)
        {
            DrawVip();
            _MainPopup.SaveVIPRewardOnly(_Id);
            vip = new(_VidId, _VidAmount);
            _IsVIPRecievable = false;
            Vip.Look(claimed: true, claimable: false);
        }
        if (Reached && _IsNormalReceivable)
        {
            _MainPopup.SaveNormalRewardOnly(_Id);
            normal = new(_NormalID, _NormalAmount);
            _IsNormalReceivable = false;
            Normal.Look(claimed: true, claimable: false);
        }
        return (vip, normal);
    }

    /// <summary>Claims both, each in a popup of its own, as far as they are there to claim.</summary>
    public void ClaimAll()
    {
        if (Vip.Button.Interactable && _IsVIPRecievable)
            ReceiveVIPReward();
        if (Normal.Button.Interactable)
            ReceiveNormalReward();
    }

    public void TriggerBtnVIPTouch()
    {
        if (!_IsVIPRecievable && VipIsGuest)
        {
            TriggerGoToCustomer(_VidId);
            return;
        }
        ReceiveVIPReward();
        _MainPopup.ReloadReward();
    }

    public void TriggerBtnNormalTouch()
    {
        ReceiveNormalReward();
        _MainPopup.ReloadReward();
    }

    /// <summary>Short of its claim, the guest that a tier gives is shown in the customer shop; the pass closes without its callback.</summary>
    public void TriggerGoToCustomer(int rewardId)
    {
        if (_IsVIPRecievable)
            return;
        _MainPopup.GoToCustomer(rewardId);
    }

    // A reward of a few alternatives is drawn as it is claimed; the cell showed the stored one.
    void DrawVip()
    {
        if (_BeRandom && HalloweenReward.Draw(_VipRandomId, _VipRandomAmount) is { } drawn)
            (_VidId, _VidAmount) = drawn;
    }
}

/// <summary>A tier of Christmas's pass: its popup holds the Christmas state, which every claim reads and writes.</summary>
public class EveXmasBpItem : EveHalloweenBpItem;
