/*
 * Shows one gift, wave or plea for help from a friend and carries out its claim. Init dresses the
 * row for its kind and remembers that kind, which CanRequest later uses to choose the payment, the
 * answer to the friend and the list to shorten. A single claim goes through SendRequest, which
 * raises Claimed so that the panel forgets the row; claiming all calls CanRequest directly and
 * raises no event. The lists it shortens live in DataController and are shared with the menu's
 * friends button.
 */
using System.Globalization;

namespace Tastelune.Game.Online;

/// <summary>One thing a friend sent, and the claim that pays the player and answers the friend.</summary>
public sealed class FriendGiftItemController : FriendItem
{
    public const string WaveRubyKey = "wave_ruby_value";
    /// <summary>
    /// Inclusive: at 4 energy one more can still be claimed, at 5 the claim is refused.
    /// </summary>
    public const int MostEnergyToClaim = 4;

    public required Image medal { get; init; }
    public required Image requestBtnImg { get; init; }
    public required Node avatarTransform { get; init; }
    public required Label desText { get; init; }
    public required Label amount { get; init; }

    public FireStoreColection currentAction { get; private set; }

    /// <summary>Its own button claimed it.</summary>
    public event Action? Claimed;

    /// <summary>
    /// Read from the settings at each use, with 1 when no value is stored.
    /// </summary>
    static int WaveRubies => Settings.GetInt(WaveRubyKey, 1);

    public override void Init(ProfileData frData, int order, FireStoreColection action, Node parent)
    {
        Place(frData, parent, avatarTransform);
        // Replaces the name Place gave, since one friend may have several rows here: the kind in
        // front, as in Help or Wave before the same id, keeps them apart.
        Node.Name = $"{action}{frData.FBUserID}";
        switch (action)
        {
            case FireStoreColection.Help or FireStoreColection.GiveEnergy:
                DisplayForEnergy();
                break;
            case FireStoreColection.Wave or FireStoreColection.GiveRuby:
                DisplayForRuby();
                break;
        }
        desText.Key = action switch
        {
            FireStoreColection.Help => "ft_gift_help",
            FireStoreColection.GiveEnergy => "ft_gift_energy",
            FireStoreColection.GiveRuby => "ft_gift_ruby",
            FireStoreColection.Wave => "ft_gift_wave",
            _ => desText.Key,
        };
        currentAction = action;
        // Clamped before the cast, so a figure beyond the int range shows as the nearest limit.
        progressText.SetNumber((int)Math.Clamp(frData.KeyGranted, int.MinValue, int.MaxValue));
        // The order is the friend's place in the popup's whole list, not among the gifts, so
        // medals go to the rows of the first three friends.
        ShowMedal(medal, order, Id);
    }

    public void DisplayForEnergy()
    {
        requestBtnImg.Picture = FriendViews.ClaimEnergy;
        amount.Text = "x1";
    }

    /// <summary>The amount is what a claim pays.</summary>
    public void DisplayForRuby()
    {
        requestBtnImg.Picture = FriendViews.ClaimRuby;
        amount.Text = $"x{WaveRubies.ToString(CultureInfo.InvariantCulture)}";
    }

    public override void SendRequest()
    {
        // The order matters: offline, CanRequest is not reached and nothing is paid, and Claimed
        // follows only a claim that went through.
        if (APIController.Instance.CanConnetInternet() && CanRequest())
            Claimed?.Invoke();
    }

    /// <summary>Claims it; false, with the notice, while the energy is too full to take one more.</summary>
    public bool CanRequest()
    {
        // Despite its name this performs the claim. The energy kinds test for room before touching
        // anything, so a refused row stays visible and in its list; the ruby kinds have no such
        // limit.
        switch (currentAction)
        {
            case FireStoreColection.GiveEnergy:
                if (!CanTakeEnergy())
                    return false;
                Node.SetActive(false);
                OnClaimEnergy();
                // A given energy is itself an answer, so its record is deleted and nothing is sent
                // back, whereas a plea for help is answered with an energy.
                Cloud.DeleteFriendInAction(nameof(FireStoreColection.GiveEnergy), Id);
                Data.frGivenEnergyList.Remove(Id);
                break;
            case FireStoreColection.Help:
                if (!CanTakeEnergy())
                    return false;
                Node.SetActive(false);
                OnClaimEnergy();
                Cloud.SendEnergyToFriend(Id);
                APIController.Instance.LogEventFBFriendAction("claim_energy", 1);
                Data.frNeedHelpList.Remove(Id);
                break;
            case FireStoreColection.Wave:
                {
                    Node.SetActive(false);
                    // Read once, so the payment and both log entries carry the same number.
                    var ruby = WaveRubies;
                    OnClaimRuby(ruby);
                    APIController.Instance.LogEventFBFriendAction("claim_wave", ruby);
                    APIController.Instance.LogEventEarnRuby(ruby, "wave");
                    Cloud.SendRubyToFriend(Id);
                    Data.frWaveList.Remove(Id);
                    break;
                }
            case FireStoreColection.GiveRuby:
                {
                    Node.SetActive(false);
                    var ruby = WaveRubies;
                    OnClaimRuby(ruby);
                    Cloud.DeleteFriendInAction(nameof(FireStoreColection.GiveRuby), Id);
                    Data.frGivenRubyList.Remove(Id);
                    APIController.Instance.LogEventEarnRuby(ruby, "wave");
                    // The friend's ruby answers a wave, so claiming it also takes the friend off
                    // the saved list of waved friends.
                    Data.gameData.WavedFriendList.Remove(Id);
                    break;
                }
            default:
                return false;
        }
        // Reached only by a completed claim; refusals and other kinds have returned false before
        // it.
        Data.SaveData(false);
        return true;
    }

    public void OnClaimEnergy() => MainMenuController.Instance.EnergyController.IncreaseOneEnergy();

    public void OnClaimRuby(int ruby)
    {
        var menu = MainMenuController.Instance;
        // The menu gets the row's position and the ruby target, while the balance itself is raised
        // separately on the next line.
        menu.IncreaseGem(Node.WorldPosition, menu.targetRuby, ruby);
        Data.Ruby += ruby;
    }

    public override void SetRequestBtnActive(bool state) => requestBtn.Interactable = state;

    static bool CanTakeEnergy()
    {
        // Both conditions must hold: even at 0 energy the claim is refused while unlimited energy
        // is running.
        if (Data.Energy <= MostEnergyToClaim && Data.UnlimitedEnergyDuration <= 0)
            return true;
        UIController.Instance.ShowNotiFy(NotifyType.FullEnergy);
        return false;
    }
}
