/*
 * Tests the checks that guard the game's content: data tables, the reward ladder, customers on
 * sale and translated texts. Each check takes its input as plain values and returns a list of
 * problems, so the tests hand it small made-up samples and compare the messages. An empty expected
 * message stands for a sample that must pass.
 */
namespace Tastelune.Game.Tests;

public sealed class ContentLintTests
{
    /// <summary>
    /// Stands in for the English file: a heading and three texts, two of which have blanks to fill
    /// and one of these also a colour.
    /// </summary>
    static readonly string[] English = ["# Shop", "title = Kitchen", "score = {0} of {1}", "name = <color=#E2493B>{0}</color>"];

    /// <summary>
    /// A field may be left out, as in the second row's first entry, but a key that the record lacks
    /// is reported with its path. A table nobody reads and broken JSON are problems too.
    /// </summary>
    [Theory]
    [InlineData("spin_data", """{"DataSpin": [{"id": 1, "quantity": 2, "probability": 3}]}""", "")]
    [InlineData("spin_data", """{"DataSpin": [{"id": 1, "quantity": 2}, {"id": 2, "probabilty": 3}]}""", "there is no field 'DataSpin[1].probabilty'")]
    [InlineData("maps/zone-9", """{"Restaurants": [], "resturants": 1}""", "there is no field 'resturants'")]
    [InlineData("store_catalogue", """[{"id": "a", "TITLE": "b", "price": "c"}]""", "there is no field '[0].price'")]
    [InlineData("new_table", "{}", "nothing reads this table; give it a record in the table check")]
    [InlineData("LevelsData/level_1_1", "{", "this is not JSON")]
    public void EveryTableIsReadAndHasNoKeyThatItsRecordLacks(string name, string text, string problem)
    {
        var problems = TableCheck.Problems(name, text).ToList();
        if (problem.Length == 0)
            Assert.Empty(problems);
        else
            Assert.StartsWith(problem, Assert.Single(problems));
    }

    [Theory]
    [InlineData(20, 100500, "")]
    [InlineData(19, 100500, "ads_reward_data: 19 rows instead of 20")]
    [InlineData(20, 100504, "ads_reward_data: 1 of 100504 is no reward of the ladder")]
    public void TheLadderHoldsFourFullLaddersOfRewardsItCanPay(int rows, int lastId, string problem)
    {
        // All rows but the last pay gold, so the last id alone decides whether the rewards are
        // valid, and the row count can be varied apart from it.
        List<VodavovReward> table = [.. Enumerable.Range(1, rows - 1).Select(_ => new VodavovReward(ItemIds.Gold, 100)), new(lastId, 1)];
        var problems = RewardCheck.LadderProblems(table).ToList();
        Assert.Equal(problem.Length == 0 ? [] : new[] { problem }, problems);
    }

    /// <summary>
    /// An ordinary guest needs an id and name that belong together. An event guest has no price
    /// (-1), must name a season, and must be the one that the season's pass gives, which is why
    /// guest 5 fails with season 2 where guest 1 passes.
    /// </summary>
    [Theory]
    [InlineData(0, "morgan", 300, 300, 0, "")]
    [InlineData(7, "morgan", 300, 300, 0, "customer 7 'morgan' is no guest sold in the shop")]
    [InlineData(101, "kofi", 300, 300, 0, "customer 101 'kofi' is no guest sold in the shop")]
    [InlineData(1, "neva", -1, -1, 2, "")]
    [InlineData(1, "neva", -1, 300, 2, "the event guest 1 has a ruby price")]
    [InlineData(5, "vesper", -1, -1, 0, "the event guest 5 names no season")]
    [InlineData(5, "vesper", -1, -1, 2, "the event guest 5 is not the one that the Xmas pass gives (1)")]
    public void EveryCustomerOnSaleIsAGuestAndAnEventGuestIsHadThroughItsSeasonAlone(int id, string name, int origin, int sale, int season, string problem)
    {
        var info = new InfoCustomerInShop
        {
            id = id,
            name = name,
            priceOrigin = origin,
            priceSale = sale,
            ratioSale = "New",
            SeasonEventType = (SeasonEventType)season,
        };
        var problems = CustomerShopCheck.Problems([info]).ToList();
        if (problem.Length == 0)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, found => found.Contains(problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// Blanks may change places, as in "{1} von {0}", and the heading may be missing. A doubled
    /// text, an unknown key, an empty text, a lost colour and a text left in English are each
    /// reported; the Spanish sample collects four problems from four lines.
    /// </summary>
    [Theory]
    [InlineData("fr", new[] { "title = Cuisine", "score = {0} sur {1}", "name = <color=#E2493B>{0}</color>" }, new string[0])]
    [InlineData("de", new[] { "title = Küche", "title = Küche", "score = {1} von {0}", "name = {0}" },
        new[] { "'title' is there 2 times", "'name' does not have the blanks and colours of English" })]
    [InlineData("es", new[] { "titulo = Cocina", "score = {0} de {1}", "name =", "oops" },
        new[] { "line 4 is neither", "'titulo' is no English text", "'name' does not have the blanks", "1 English texts are missing, such as 'title'" })]
    [InlineData("xx", new[] { "title = Kitchen", "score = {0} {1}", "name = <color=#E2493B>{0}</color>" }, new[] { "'xx' is not one of the game's languages", "'title' is still the English text" })]
    [InlineData("ru", new[] { "title = Kitchen", "score = {0} из {1}", "name = <color=#E2493B>{0}</color>" }, new[] { "'title' is English" })]
    public void EveryLanguageSaysWhatEnglishSays(string file, string[] lines, string[] problems)
    {
        var found = LanguageCheck.Problems(file, English, lines).ToList();
        // Counting comes first because Zip stops at the shorter list and would silently drop
        // surplus problems.
        Assert.Equal(problems.Length, found.Count);
        Assert.All(problems.Zip(found), pair => Assert.StartsWith($"{file}.txt: {pair.First}", pair.Second));
    }

    [Fact]
    public void ALanguageIsStoredPrecomposedAndDrawnByTheGamesOwnFaces()
    {
        using var game = new GameDriver();
        // The first text writes its accented letter as "e" plus a combining accent, where NFC has
        // one character. The last one ends in a private-use character that no font draws, while
        // the Chinese character passes.
        string[] lines = ["title = Be\u0301p", "score = {0} 点 {1}", "name = <color=#E2493B>{0}</color> \uE000"];
        var found = LanguageCheck.Problems("vi", English, lines).ToList();
        Assert.Equal(["vi.txt: 'title' is not stored precomposed (NFC)", "vi.txt: 'name' has characters that no font of the game draws: U+E000 '\uE000'"], found);
    }

    /// <summary>
    /// Numbers, times, colour tags, short codes and names shared by all languages are not English.
    /// One real English word is enough, though: "Breakfast Cafe" counts even with Chinese after it.
    /// </summary>
    [Theory]
    [InlineData("Diner", true)]
    [InlineData("早餐咖啡馆 2-1", false)]
    [InlineData("Breakfast Cafe 特别服务", true)]
    [InlineData("<color=#E2493B>1d 4h</color>", false)]
    [InlineData("05m 09s", false)]
    [InlineData("Ver 1.2.0", false)]
    [InlineData("Tastelune へようこそ", false)]
    [InlineData("Tiếng Việt", false)]
    [InlineData("KR", false)]
    [InlineData("zuri", false)]
    [InlineData("x12", false)]
    [InlineData("VIP", true)]
    public void OnlyWhatEveryLanguageSharesCountsAsNoEnglish(string text, bool isEnglish) =>
        Assert.Equal(isEnglish, LeftOverEnglish.IsEnglish(text));
}
