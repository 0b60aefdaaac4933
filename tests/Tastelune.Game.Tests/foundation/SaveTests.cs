/*
 * Checks how the player's record reaches the disk and comes back, through damage, resets, old
 * contents and the passing of days. A save is written after a short delay, so tests wait 0.2
 * seconds when they need it on disk, and Relaunch then loads it as a new run would. Most tests
 * plant or spoil files through Storage between those two steps. Data looks up the controller at
 * each use, because a restart may replace it.
 */
using System.Globalization;
using System.Text.Json;

namespace Tastelune.Game.Tests;

public sealed class SaveTests : IDisposable
{
    const string FileName = "data.dat";

    readonly GameDriver game = new();

    public SaveTests() => game.LeaveStartUp();

    /// <summary>
    /// The name is only for the failure message, and null means the file is deleted. Some cases
    /// break the binary wrapping, while those made whole by Nrbf.Encode carry text that can't be
    /// used as a record, so both layers of reading are tried.
    /// </summary>
    public static TheoryData<string, byte[]?> DamagedFiles => new()
    {
        { "missing", null },
        { "another file's record", Nrbf.Encode("""{"unrelated":1}""") },
        { "empty", [] },
        { "random", [.. Enumerable.Range(0, 300).Select(index => (byte)(index * 37 + 11))] },
        { "truncated", Nrbf.Encode("""{"gold":5}""")[..^4] },
        { "an array for a root", Convert.FromHexString("0001000000FFFFFFFF01000000000000000F010000000100000002070B") },
        { "not JSON", Nrbf.Encode("gold") },
        { "a wrong type", Nrbf.Encode("""{"gold":"lots"}""") },
        { "a null", Nrbf.Encode("""{"machineStates":[null]}""") },
    };

    static DataController Data => DataController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_saved_as_one_string_of_127_keys_whatever_the_culture()
    {
        Assert.Equal("0001000000FFFFFFFF01000000000000000601000000027B7D0B", Convert.ToHexString(Nrbf.Encode("{}")));
        Assert.Contains("Save not found, reset data ", game.LogLines);

        var culture = CultureInfo.CurrentCulture;
        // Turkish writes decimals with a comma, which would spoil the JSON number 4.99. The
        // culture is put back only after the wait, so that it is in force while the save is
        // written.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        Data.gameData.userIapValue = 4.99f;
        game.Wait(0.2);
        CultureInfo.CurrentCulture = culture;

        var text = Nrbf.Decode(Storage.Read(FileName)!);
        var keys = JsonDocument.Parse(text).RootElement.EnumerateObject().Select(field => field.Name).ToList();
        // Count, order and spelling of the keys are all part of the format, so renaming or moving
        // a field in the record fails here.
        Assert.Equal((127, "xp", "restaunrantUnlockReward", "purchasesGranted"), (keys.Count, keys[0], keys[40], keys[^1]));
        Assert.StartsWith("""{"xp":0,"gold":0,"ruby":0,"energy":5,""", text);
        Assert.Contains("\"userIapValue\":4.99,", text);
        Assert.Contains("\"certiColor\":\"00bb30\"", text);
        Assert.DoesNotContain("null", text);
    }

    [Fact]
    public void A_save_holds_the_record_as_it_was_asked_for_however_the_game_changes_it_before_the_disk()
    {
        // Each list gets an entry so that the changes further down have something to alter.
        // GetLevelState is called for its effect, its result being dropped, as levelStates[0] is
        // changed below.
        var record = Data.gameData;
        record.levelRewardProgress.Add(new LevelRewardProgressData { chapterId = 1 });
        record.certificateDatas.Add(new CertificateData(1));
        record.missionGame.missionData.Add(new MissionData { levelMission = [new LevelMission { target = 3 }] });
        record.battlePassData.bpLevelStates.Add(new BattlePassLevelState { Level = 1 });
        record.profileDatas.FullName = "Ann";
        Data.GetLevelState(1, 1);
        var saved = Json.Write(record);

        new SaveFile("probe.dat").Save(record);
        // Every kind of member: a number, a list of numbers, and records in lists, arrays, nested lists and nested records.
        record.gold = 9;
        record.customerCollection.Add(5);
        record.levelStates[0].Level = 3;
        record.levelRewardProgress[0].rewardProgress[0] = 1;
        record.certificateDatas[0].SetRewardRecord(0, 1);
        record._AllKeyBox[0]._ListKeyBox[0]._Recieve = 1;
        record.missionGame.missionData[0].levelMission[0].target = 7;
        record.battlePassData.bpLevelStates.Clear();
        record.profileDatas.FullName = "Bo";
        // The changes fall between Save and this flush, so a save that only turned the record into
        // text at write time, or shared a nested list with it, would show them.
        Storage.Flush();

        // Without this check the next one could pass merely because the changes never reach the
        // text.
        Assert.NotEqual(saved, Json.Write(record));
        Assert.Equal(saved, Nrbf.Decode(Storage.Read("probe.dat")!));
    }

    [Fact]
    public void Quitting_writes_a_save_that_is_still_in_its_delay_and_the_first_run_keeps_its_skins()
    {
        // The start-up save is let through first, so that what is found after the relaunch comes
        // from the save asked for below, which gets no wait.
        game.Wait(0.2);
        Data.AddCustomerSkin(200004);
        Data.gameData.playerTier = 1;
        Data.SaveData(false);
        Relaunch();
        // The skin survives the relaunch, while the tier set to 1 is expected back at 0.
        Assert.Equal((true, 0), (Data.HasUnlockCustomerSkin(200004), Data.gameData.playerTier));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_save_is_kept_aside_and_the_previous_one_comes_back(string damage, byte[]? bytes)
    {
        // Two saves are needed: the second moves 70 into the previous copy and leaves 80 in the
        // file that is then damaged, so 70 is what must return.
        SaveGold(70);
        SaveGold(80);
        if (bytes is null)
            Storage.Delete(FileName);
        else
            Storage.Write(FileName, bytes);
        Relaunch();

        Assert.True(Data.Gold == 70, damage);
        // The damaged bytes are kept unchanged under .bad; for the deleted file both sides are
        // null.
        Assert.Equal(bytes, Storage.Read(FileName + ".bad"));
        Assert.Equal([new Recovery(FileName, FromPrevious: true)], Storage.TakeRecoveries());

        // Until a good save has been written, the copy that came back is the only one, and it stays.
        SaveGold(90);
        Relaunch();
        Assert.Equal(90, Data.Gold);
        Assert.Empty(Storage.TakeRecoveries());
    }

    [Fact]
    public void A_save_with_no_good_copy_starts_afresh_and_says_so_once_in_the_menu()
    {
        SaveGold(70);
        Storage.Write(FileName, [1, 2, 3]);
        // With the backup spoiled too there is nothing to fall back on. The menu's notice uses up
        // the recovery list, which is why it is empty at the end.
        Storage.Write(FileName + ".bak", [4, 5]);
        game.Restart();
        game.OpenMenu();
        Assert.Equal(0, Data.Gold);
        Assert.True(game.Shows("has started afresh"));
        Assert.Equal([4, 5], Storage.Read(FileName + ".bak.bad"));
        Assert.Empty(Storage.TakeRecoveries());
    }

    [Fact]
    public void A_reset_leaves_no_copy_to_come_back_and_no_restaurant_open()
    {
        SaveGold(70);
        Data.SetLevelState(1, 1, 1);
        Data.Restaurant(1).keyRequired = 1;
        Assert.True(Data.IsRestaurantUnlocked(1));

        Data.ResetAllData();
        Assert.False(Data.IsRestaurantUnlocked(1));
        game.Wait(0.2);
        // Emptying the file makes the next load look for an earlier copy; had the reset left the
        // one with 70 gold, it would come back here.
        Storage.Write(FileName, []);
        Relaunch();
        Assert.Equal(0, Data.Gold);
    }

    [Fact]
    public void An_old_save_reads_missing_keys_as_zero_and_is_brought_up_to_date()
    {
        // The start-up save must be finished first, or it could overwrite the file planted here.
        game.Wait(0.2);
        Storage.Write(FileName, Nrbf.Encode("""
            {"gold":9,"novel":1,"customerCollection":[1],"itemStates":[{"id":101000,"quantity":4},{"id":7,"quantity":1}],
             "levelStates":[{"chapterId":1,"id":1,"level":1},{"chapterId":1,"id":1,"level":3}]}
            """));
        Relaunch();

        // Energy is absent from the file and reads 0, not a new player's 5. The two item entries
        // grow to nine with the stored quantity of 4 kept, and of the two entries for level 1 the
        // first counts.
        Assert.Equal((9, 0, 9, 4), (Data.Gold, Data.Energy, Data.gameData.itemStates.Count, Data.GetItemQuantity(ItemIds.Pudding)));
        Assert.Equal((1, 1, false), (Data.GetLevelState(1, 1), Data.GetTotalKeyGranted(), Data.HasUnlockCustomerSkin(1)));
        Assert.Equal(4, Data.gameData._AllKeyBox.Count);
    }

    [Fact]
    public void Event_progress_lasts_the_week_and_no_longer()
    {
        EventDataController.Instance.SetLevelState(51, 3, 1);
        Relaunch();
        Relaunch(TimeSpan.FromDays(6));
        Assert.Equal((1, 0), (EventDataController.Instance.GetLevelState(51, 3), Data.GetLevelState(51, 3)));

        Relaunch(TimeSpan.FromDays(2));
        Assert.Equal(0, EventDataController.Instance.GetLevelState(51, 3));
        // Eight days have passed, yet the stamp is only about one day old: the new week starts
        // where the last one ended, at day seven, not at the time of the relaunch.
        Assert.InRange(Utils.Now - Settings.GetFloat(EventDataController.EVENT_TIME_STAMP), 86400 - 200, 86400 + 200);
    }

    /// <summary>
    /// Waiting out the save delay makes each call a write of its own, so two calls in a row fill
    /// both the current file and the backup.
    /// </summary>
    void SaveGold(int gold)
    {
        Data.Gold = gold;
        Data.SaveData(false);
        game.Wait(0.2);
    }

    void Relaunch(TimeSpan away = default)
    {
        game.Restart(away);
        game.LeaveStartUp();
    }
}
