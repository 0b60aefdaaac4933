/*
 * Renders small scores written through ScoreFolder and checks the samples, or the message of the
 * exception when a score is wrong. Semicolons in the texts become line ends, which is what the
 * line numbers in the expected messages count.
 */
namespace Tastelune.Engine.Tests;

public class SoundBankTests
{
    [Fact]
    public void PartsChordsAndRepeatsSoundAtTheRightPitchAndTime()
    {
        // Two beats at tempo 120 make a bar of one second. Part A plays the chord roots, 220 then
        // 330 Hz; B replaces them with a held a4 and a silent bar.
        using var scores = new ScoreFolder(("tune", "tempo 120; beats 2; loop; voice v sine low=a3;"
            + "part A; chords Am | E; v 1; part B from A; v a4 - | .; play A B A"));

        var samples = scores.Bank.Render("tune").Samples.ToArray();

        // A bar is a second, so the waves counted in the middle half of each are half its frequency.
        var hertz = samples.Where((_, i) => i % 2 == 0).Chunk(Mixer.SampleRate)
            .Select(bar => bar[(bar.Length / 4)..(3 * bar.Length / 4)])
            .Select(middle => 2.0 * middle.Zip(middle.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0));
        // Whole waves are counted and doubled, so results move in steps of 2: e4, at 329.63 Hz,
        // reads as 328 or 330.
        Assert.Equal([220, 330, 440, 0, 220, 330], hertz, (double a, double b) => Math.Abs(a - b) <= 2);
    }

    [Theory]
    [InlineData("voice v kazoo", "bad.score:1: there is no instrument 'kazoo'")]
    [InlineData("tempo fast", "bad.score:1: 'fast' is not a number")]
    [InlineData("voice v bell; v c4 h4; v c4", "bad.score:2: 'h4' is not a note")]
    [InlineData("voice v bell; v c4 d4 e4", "bad.score:2: 3 steps do not fit")]
    [InlineData("voice v bell; v *", "bad.score:2: '*' needs a chords line")]
    [InlineData("voice v bell; chords C | G; v 1 | 3 | 5", "bad.score:2: a line of 2 bars")]
    [InlineData("voice v bell; v c4; play Z", "bad.score:3: there is no part 'Z'")]
    public void MistakesNameTheirFileAndLine(string text, string message)
    {
        using var scores = new ScoreFolder(("bad", text));

        // The bank opens without complaint; the mistake comes out only when the score is rendered.
        Assert.StartsWith(message, Assert.Throws<InvalidDataException>(() => scores.Bank.Render("bad")).Message);
    }

    [Fact]
    public void ALoopCarriesItsTailIntoItsStartAndRendersTheSameEveryTime()
    {
        const string Voices = "bar 0.5; reverb 0.3; loop; voice v bell; voice n brush; n x .;";
        // The bell is struck in mid-bar and rings past the bar's end. Only if that tail is mixed
        // into the loop's start does one bar, laid twice, match the two-bar score.
        using var scores = new ScoreFolder(("once", Voices + "v . c4"), ("twice", Voices + "v . c4 | . c4"));

        var once = scores.Bank.Render("once").Samples.ToArray();
        var twice = scores.Bank.Render("twice").Samples.ToArray();

        Assert.Equal(once, scores.Bank.Render("once").Samples.ToArray());
        Assert.Equal([.. once, .. once], twice, (float a, float b) => Math.Abs(a - b) < 0.01);
    }
}
