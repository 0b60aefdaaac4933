/*
 * Checks that stored files, kept files with a previous copy, and settings come through queued
 * writes, failures, damage and restarts. The tests write through Storage, KeptFile or Settings,
 * then call Flush to finish pending writes, Step to let callbacks arrive, or Restart to read back
 * as a new run would. Callbacks note their result in Calls, which TakeCalls hands over as text.
 */
using System.Globalization;
using System.Text;

namespace Tastelune.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void Reads_see_pending_changes_and_quitting_finishes_them()
    {
        // No Flush comes between write and read, so the read must see the queued text. The leading
        // slash is dropped: both spellings name one file.
        for (var i = 0; i < 50; i++)
        {
            Storage.WriteText("/deep/file.txt", $"{i}");
            Assert.Equal($"{i}", Storage.ReadText("deep/file.txt"));
        }
        Storage.WriteText("gone.txt", "x");
        Storage.Delete("gone.txt");
        Assert.False(Storage.Exists("gone.txt"));

        Restart();
        Assert.Equal(("49", null), (Storage.ReadText("deep/file.txt"), Storage.ReadText("gone.txt")));
        Assert.Throws<ArgumentException>(() => Storage.Read("../outside"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file()
    {
        Storage.WriteText("save", "old");
        Storage.Flush();
        // A folder under the temporary name makes the write fail before it can replace the old
        // file.
        Directory.CreateDirectory(Storage.PathOf("save.tmp"));

        Storage.Write("save", [1], done: worked => Calls.Add($"{worked}"));
        Storage.Flush();
        Step();

        Assert.Equal(("False", "old"), (TakeCalls(), Storage.ReadText("save")));
    }

    [Fact]
    public void A_kept_file_made_by_the_writer_keeps_its_order_and_previous_copy_and_reports_what_could_not_be_made()
    {
        var file = new KeptFile("kept");
        var madeOn = new List<int>();
        // Three writes queue up before one Flush. Run in order they leave 3 in the file and 2 in
        // its .bak; a skipped or swapped write would show there.
        file.Write([1]);
        file.Write(() => [2]);
        file.Write(() =>
        {
            madeOn.Add(Environment.CurrentManagedThreadId);
            return [3];
        }, done: worked => Calls.Add($"{worked}"));
        Storage.Flush();
        Step();
        Assert.Equal(("True", "03", "02"), (TakeCalls(), Convert.ToHexString(Storage.Read("kept")!), Convert.ToHexString(Storage.Read("kept.bak")!)));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, madeOn);

        // A maker that throws must cost nothing but its own write: done hears False and the file
        // stays at 3.
        file.Write(() => throw new InvalidOperationException("no record"), done: worked => Calls.Add($"{worked}"));
        Storage.Flush();
        Step();
        Assert.Equal(("False", "03"), (TakeCalls(), Convert.ToHexString(Storage.Read("kept")!)));
        Assert.Equal(1, Logged.RemoveAll(entry => entry.Level == LogLevel.Fault && entry.Message.Contains("no record")));
    }

    [Fact]
    public void Settings_keep_their_types_across_runs_and_cultures_and_fall_back_on_their_previous_copy()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // As a float this is 851234560, since neighbours lie 64 apart here, and German writes
        // decimals with a comma. Both would expose a rounded or culture-bound format.
        Settings.SetFloat("stamp", 851_234_567.5f);
        Settings.SetInt("count", -3);
        Restart();
        CultureInfo.CurrentCulture = culture;
        Assert.Equal((851_234_567.5f, -3, "none"), (Settings.GetFloat("stamp"), Settings.GetInt("count"), Settings.GetString("count", "none")));

        Settings.SetInt("count", 9);
        Restart();
        // A plain write leaves settings.json.bak alone, which still holds -3 from before the 9.
        // The answer must therefore be -3, not 9 or the default 7.
        Storage.WriteText("settings.json", "{ broken");
        Restart();
        Assert.Equal(-3, Settings.GetInt("count", 7));
        Assert.Equal("{ broken", Storage.ReadText("settings.json.bad"));

        Storage.WriteText("settings.json", "{ broken");
        // An array is valid JSON but holds no settings, so neither copy serves and the default 7
        // is returned.
        Storage.WriteText("settings.json.bak", "[]");
        Restart();
        Assert.Equal(7, Settings.GetInt("count", 7));
        Assert.Equal([new Recovery("settings.json", FromPrevious: false)], Storage.TakeRecoveries());
    }

    [Fact]
    public void A_ledger_falls_back_on_a_previous_copy_that_holds_no_older_version()
    {
        // Null tells Load that a copy is unreadable, which sends it on to the previous one.
        static string? Decode(byte[] bytes) => bytes[0] == '{' ? null : Encoding.UTF8.GetString(bytes);
        var ledger = new KeptFile("ledger");
        ledger.Write("pending"u8.ToArray());
        // After a plain Write the previous copy would be "pending"; WriteBoth puts "finished" in
        // both, so damage to one cannot bring the older state back.
        ledger.WriteBoth("finished"u8.ToArray());
        Restart();
        Storage.WriteText("ledger", "{ broken");
        Restart();
        Assert.Equal("finished", new KeptFile("ledger").Load(Decode));
    }
}
