/*
 * Exposes parts of the player's record, gameData, as properties that read and write it directly.
 * Nothing here calls SaveData, so a change stays unsaved until other code saves the record. Reads
 * of the ice cream timer differ from the rest, as they pass through IceCreamController.StartTimer
 * first. Additions to the avatar, customer skin and tutorial lists go through AddOnce, which
 * refuses duplicates.
 */
namespace Tastelune.Game.Foundation;

// Collections, and the small timers and flags that the menu's features keep in the record.
public sealed partial class DataController
{
    public int EveHalloweenToken { get => gameData.eveHalloweenToken; set => gameData.eveHalloweenToken = value; }
    public int EveXmasToken { get => gameData._EveXMasToken; set => gameData._EveXMasToken = value; }

    /// <summary>
    /// Setting one of these three replaces the whole list, and no check for duplicates is made on
    /// the way.
    /// </summary>
    public List<int> CustomerOwned { get => gameData.customerOwned; set => gameData.customerOwned = value; }
    public List<int> CustomerActivated { get => gameData.customerActivated; set => gameData.customerActivated = value; }
    public List<int> CustomerShowFirst { get => gameData.customerShowFirst; set => gameData.customerShowFirst = value; }

    /// <summary>
    /// The getter goes through WithTruckStarted, so StartTimer has run before the stamp is
    /// returned, while the setter writes straight to gameData.
    /// </summary>
    public double IceCreamTimeStamp { get => WithTruckStarted.IceCreamTimeStamp; set => gameData.IceCreamTimeStamp = value; }
    /// <summary>
    /// A negative value is stored as 0, so taking 10 from a remaining 7 writes 0 and not -3.
    /// </summary>
    public int IceCreamDuration { get => WithTruckStarted.IceCreamTimeDuration; set => gameData.IceCreamTimeDuration = Math.Max(value, 0); }
    public int IceCreamTimeLevel { get => gameData.IceCreamLevel; set => gameData.IceCreamLevel = value; }

    public double VideoRewardTimeStamp { get => gameData.videoRewardTimeStamp; set => gameData.videoRewardTimeStamp = value; }
    /// <summary>
    /// Has the same floor of 0 as the ice cream duration, but reading it starts no timer.
    /// </summary>
    public int VideoRewardDuration { get => gameData.videoRewardDuration; set => gameData.videoRewardDuration = Math.Max(value, 0); }
    public double SpecialWeekendTimeStamp { get => gameData.specialWeekendTimeStamp; set => gameData.specialWeekendTimeStamp = value; }
    public double BonusSundayTimeStamp { get => gameData.bonusSundayTimeStamp; set => gameData.bonusSundayTimeStamp = value; }
    public int RemoveAds { get => gameData.RemoveAds; set => gameData.RemoveAds = value; }
    public int Subcribed { get => gameData.Subscribed; set => gameData.Subscribed = value; }
    public int CanShowZoneOffer { get => gameData.canShowZoneOffer; set => gameData.canShowZoneOffer = value; }

    public bool isGetAntiOvercookedFree { get => gameData.isGetAntiOvercookedFree; set => gameData.isGetAntiOvercookedFree = value; }
    public bool isGetAutoServeFree { get => gameData.isGetAutoServeFree; set => gameData.isGetAutoServeFree = value; }
    public bool isGetDoubleCoinFree { get => gameData.isGetDoubleCoinFree; set => gameData.isGetDoubleCoinFree = value; }
    public bool isGetInstantCookFree { get => gameData.isGetInstantCookFree; set => gameData.isGetInstantCookFree = value; }
    public bool isClickFreeCoin { get => gameData.isClickFreeCoin; set => gameData.isClickFreeCoin = value; }

    public MissionGame MissionGame { get => gameData.missionGame; set => gameData.missionGame = value; }
    public DataDailyMission DataDailyMission { get => gameData.dataDailyMission; set => gameData.dataDailyMission = value; }
    public InfoEventChrismasPlayer infoEventChrismasPlayer => gameData.infoEventChrismasPlayer;

    /// <inheritdoc cref="IceCreamController.StartTimer"/>
    GameData WithTruckStarted => IceCreamController.StartTimer(gameData);

    public bool HasUnlockAvatar(int avatarId) => gameData.avatarCollection.Contains(avatarId);

    /// <summary>
    /// AddOnce's answer is dropped, so adding an avatar that is already there changes nothing and
    /// tells the caller nothing.
    /// </summary>
    public void AddAvatarToCollection(int avatarId) => AddOnce(gameData.avatarCollection, avatarId);

    public bool HasUnlockCustomerSkin(int customerId) => gameData.customerCollection.Contains(customerId);

    public void AddCustomerSkin(int customerId) => AddOnce(gameData.customerCollection, customerId);

    /// <summary>True the first time only: asking marks the tutorial as shown.</summary>
    public bool HasRestaurantTutorial(int id) => AddOnce(gameData.completedTutorials, id);

    /// <summary>The tutorials shown so far; the record's own list.</summary>
    public List<int> GetTutorialData() => gameData.completedTutorials;

    /// <summary>
    /// The result says whether this call added the id: 7 on an empty list gives true, and 7 again
    /// gives false and leaves the list as it was. HasRestaurantTutorial depends on this to answer
    /// true only once.
    /// </summary>
    static bool AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;
        ids.Add(id);
        return true;
    }
}
