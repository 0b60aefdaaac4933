namespace Tastelune.Engine.Tests;

public sealed class LineBreakTests : EngineTest
{
    [Theory]
    [InlineData("料理", true)] // between any two Han
    [InlineData("りょ", false)] // never before a small kana
    [InlineData("理。", false)] // nor before a closing mark
    [InlineData("」を", true)]
    [InlineData("「料", false)] // nor after an opening one
    [InlineData("金币", true)]
    [InlineData("币！", false)]
    [InlineData("5個", true)]
    [InlineData("ab", false)] // Latin and Hangul break only at blanks
    [InlineData("요리", false)]
    public void Lines_break_between_characters_only_where_the_script_allows(string pair, bool mayBreak) =>
        Assert.Equal(mayBreak, TextBlock.MayBreak(char.ConvertToUtf32(pair, 0), char.ConvertToUtf32(pair, 1)));

    [Fact]
    public void A_closing_mark_goes_down_with_the_character_before_it()
    {
        var block = new TextBlock();
        var style = new TextStyle(40, Color.White) { SmallestSize = 40 };
        var text = "ああああ。";
        block.Set(text, style, Vector2.Zero, HanForms.Japanese);
        var width = block.Extent.X;
        // A box a little short of the whole line: the mark cannot go down alone, so its neighbour goes with it.
        block.Set(text, style, new Vector2(width - 5, 0), HanForms.Japanese);
        Assert.Equal([0, 0, 0, 1, 1], block.Letters.ToArray().Select(letter => letter.Line));
    }
}
