namespace Tastelune.Game.Tests;

public sealed class ContentLintTests
{
    static readonly string[] English = ["# Shop", "title = Kitchen", "score = {0} of {1}", "name = <color=#E2493B>{0}</color>"];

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
    [InlineData("fr", new[] { "title = Cuisine", "score = {0} sur {1}", "name = <color=#E2493B>{0}</color>" }, new string[0])]
    [InlineData("de", new[] { "title = Küche", "title = Küche", "score = {1} von {0}", "name = {0}" },
        new[] { "'title' is there 2 times", "'name' does not have the blanks and colours of English" })]
    [InlineData("es", new[] { "titulo = Cocina", "score = {0} de {1}", "name =", "oops" },
        new[] { "line 4 is neither", "'titulo' is no English text", "'name' does not have the blanks", "1 English texts are missing, such as 'title'" })]
    [InlineData("xx", new[] { "title = Kitchen", "score = {0} {1}", "name = <color=#E2493B>{0}</color>" }, new[] { "'xx' is not one of the game's languages" })]
    public void EveryLanguageSaysWhatEnglishSays(string file, string[] lines, string[] problems)
    {
        var found = LanguageCheck.Problems(file, English, lines).ToList();
        Assert.Equal(problems.Length, found.Count);
        Assert.All(problems.Zip(found), pair => Assert.StartsWith($"{file}.txt: {pair.First}", pair.Second));
    }
}
