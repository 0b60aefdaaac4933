/*
 * Checks the rules of the cloud save and sign-in that work on plain values: comparing two saves,
 * reading and wrapping a record, drawing nonces, choosing which files to delete and accepting a
 * name. Each test calls the method directly, so there is no server, scene or running game, and no
 * state passes between tests. The tables of inputs put cases on both sides of each rule.
 */
namespace Tastelune.Game.Tests;

/// <summary>What decides between two saves, and the parts of a sign-in that need no game.</summary>
public sealed class CloudRecordTests
{
    /// <summary>
    /// Each list gets a single entry, so an argument is also the total for its kind and one number
    /// is enough to put a save ahead.
    /// </summary>
    static GameData Save(int xp = 0, int gold = 0, int ruby = 0, int items = 0, int stars = 0, int ingredients = 0, int machines = 0) => new()
    {
        xp = xp,
        gold = gold,
        ruby = ruby,
        itemStates = [new ItemState { quantity = items }],
        levelStates = [new LevelState { level = stars }],
        ingredientStates = [new IngredientState { level = ingredients }],
        machineStates = [new MachineState { level = machines }],
    };

    /// <summary>
    /// Each row is local, cloud, answer: -1 keeps the local save, 1 takes the cloud's, and 0 means
    /// each is ahead somewhere. With local gold 10 against cloud xp 5 neither covers the other, so
    /// the answer is 0; two equal saves give -1.
    /// </summary>
    public static TheoryData<GameData, GameData, int> Comparisons => new()
    {
        { Save(gold: 5, machines: 2), Save(gold: 5, machines: 2), -1 },
        { Save(xp: 1), Save(), -1 },
        { Save(), Save(stars: 1), 1 },
        { Save(ruby: 9, items: 3), Save(ruby: 9, items: 1), -1 },
        { Save(gold: 10), Save(xp: 5), 0 },
        { Save(ingredients: 1), Save(machines: 1), 0 },
    };

    [Theory]
    [MemberData(nameof(Comparisons))]
    public void The_cloud_wins_only_when_level_or_ahead_in_all_seven_and_the_local_save_keeps_every_tie(GameData local, GameData cloud, int answer) =>
        Assert.Equal(answer, new DatabaseClient { ClientID = "c", GameData = cloud }.CompareData(local));

    /// <summary>
    /// The rows fail at different depths: no text, the wrong JSON shape, a missing save, a number
    /// as owner, text where a number belongs, and broken JSON. Parse must answer null for them
    /// rather than throw, since a caller takes null as no record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"ClientID\":\"c\"}")]
    [InlineData("{\"ClientID\":7,\"GameData\":{}}")]
    [InlineData("{\"ClientID\":\"c\",\"GameData\":{\"gold\":\"lots\"}}")]
    [InlineData("{not json")]
    public void A_record_that_is_not_one_reads_as_none(string raw) => Assert.Null(DatabaseClient.Parse(raw, new ItemsData()));

    [Fact]
    public void A_wrapped_save_reads_back_with_its_owner_and_time()
    {
        // The quote in the owner's id would break the JSON if Wrap did not escape it.
        var raw = DatabaseClient.Wrap("a\"b", 42, Json.Write(Save(gold: 7)));
        var record = DatabaseClient.Parse(raw, new ItemsData())!;
        Assert.Equal(("a\"b", 42L, 7), (record.ClientID, record.DateTime, record.GameData.gold));
    }

    [Fact]
    public void Nonces_are_drawn_from_the_alphabet_without_W_and_hash_to_lower_case_hex()
    {
        // Thirty-two draws from 64 characters make a repeat among 200 nonces practically
        // impossible, so a duplicate means the generator is at fault.
        var nonces = Enumerable.Range(0, 200).Select(_ => AppleSignInController.GenerateRandomString(32)).ToList();
        Assert.All(nonces, nonce => Assert.True(nonce.Length == 32 && nonce.All(AppleSignInController.NonceCharacters.Contains)));
        Assert.Equal(64, AppleSignInController.NonceCharacters.Length);
        Assert.DoesNotContain('W', AppleSignInController.NonceCharacters);
        Assert.Equal(200, nonces.Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => AppleSignInController.GenerateRandomString(0));
        // This is the well-known SHA-256 digest of "abc", which pins both the hash and the
        // lower-case hex.
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", AppleSignInController.GenerateSHA256NonceFromRawNonce("abc"));
    }

    /// <summary>
    /// Only the last part of the path counts. A folder named saves.data or my.dat.folder does not
    /// condemn the file inside it, while .bak and .bad copies go along with their original.
    /// </summary>
    [Theory]
    [InlineData("data.dat", true)]
    [InlineData("data.dat.bak", true)]
    [InlineData("event_data.dat.bad", true)]
    [InlineData("GameEvent/Quests/Serve_10.quest", true)]
    [InlineData("GameEvent/tip.gev", true)]
    [InlineData("profile_img.png", true)]
    [InlineData("saves.data/device-id.json", false)]
    [InlineData("device-id.json", false)]
    [InlineData("game.log", false)]
    [InlineData("my.dat.folder/notes.txt", false)]
    public void Deleting_the_account_picks_files_by_their_own_name(string name, bool removed) =>
        Assert.Equal(removed, DatabaseController.IsPlayersFile(name));

    /// <summary>
    /// Spaces around a name are allowed, but blank names, markup and control characters are
    /// refused. The last row has 25 letters, one over the limit.
    /// </summary>
    [Theory]
    [InlineData("Mira", true)]
    [InlineData("  Mira  ", true)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("<color=#ff0000>Red", false)]
    [InlineData("Tab\tName", false)]
    [InlineData("abcdefghijklmnopqrstuvwxy", false)]
    public void The_sheet_takes_only_plain_names_of_up_to_24_characters(string name, bool taken) =>
        Assert.Equal(taken, SocialSignInSheet.IsPlainName(name));
}
