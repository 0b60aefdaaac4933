namespace Tastelune.Game.Foundation;

public sealed partial class GameData
{
    public bool HasRestaurantRewarded(int chapterId) => restaurantRewardRecords.ElementAtOrDefault(chapterId - 1) == 1;

    public void SetRestaurantRewarded(int chapterId)
    {
        while (restaurantRewardRecords.Count < chapterId)
            restaurantRewardRecords.Add(0);
        restaurantRewardRecords[chapterId - 1] = 1;
    }

    public void AddBorderId(int borderId)
    {
        if (!borderCollection.Contains(borderId))
            borderCollection.Add(borderId);
    }

    /// <summary>A restaurant that the player had left behind before it had a certificate counts as completed.</summary>
    public CertificateData GetCertificateDataAtRes(int chapter) =>
        certificateDatas.Find(certificate => certificate.ResId == chapter) ?? Append(certificateDatas, highestRestaurant > chapter
            ? new CertificateData(chapter) { RewardRecord = [1, 1, 1], IsCompletedCertificate = true }
            : new CertificateData(chapter));

    /// <summary>
    /// The restaurant's claims, with a mark for each of its table's milestones: a save from before the table grew, or one
    /// that lost its array, reads its missing marks as unclaimed.
    /// </summary>
    public LevelRewardProgressData GetLevelRewardProgress(int chapter)
    {
        var progress = levelRewardProgress.Find(progress => progress.chapterId == chapter) ?? Append(levelRewardProgress, new() { chapterId = chapter });
        progress.Fit(DataController.Current?.GetRestaurantById(chapter)?.levelRewardProgress.Length ?? 0);
        return progress;
    }

    /// <summary>Marks a milestone, counted from 1, as claimed.</summary>
    public void AddLevelRewardProgress(int chapter, int milestone) =>
        levelRewardProgress.FindAll(progress => progress.chapterId == chapter).ForEach(progress =>
        {
            progress.Fit(milestone);
            progress.rewardProgress[milestone - 1] = 1;
        });

    public void SetRecieveRestaurantKeyBox(int zoneid, int level)
    {
        if (_AllKeyBox.Find(zone => zone._ZoneId == zoneid) is { } boxes)
            boxes.SetReceive(level);
        else
            Log.Info($"Zone: {zoneid} Level: {level} Not found");
    }

    /// <summary>The first box of a zone, counted from 1, that is not opened yet, or else its last.</summary>
    public int GetNearestRestaurantKeyBox(int zoneid)
    {
        var boxes = _AllKeyBox[zoneid - 1]._ListKeyBox;
        return (boxes.Find(box => box._Recieve == 0) ?? boxes[^1])._Id;
    }

    /// <summary>Aligns the stored key boxes with the zones as they are configured now.</summary>
    public void CheckAllKeyBox()
    {
        foreach (var (index, zone) in DataController.Instance._LevelStateConfig._RestaurantData.Index())
            (_AllKeyBox.ElementAtOrDefault(index) ?? Append(_AllKeyBox, new() { _ZoneId = zone._Chapter })).SynchListKeyBox(zone._KeyBoxID);
    }
}
