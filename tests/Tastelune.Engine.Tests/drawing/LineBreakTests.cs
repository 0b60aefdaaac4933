namespace Tastelune.Engine.Tests;

public sealed class LineBreakTests : EngineTest
{
    [Theory]
    [InlineData("ぐ入", true)] // a Han word begins after hiragana: 今すぐ|入手
    [InlineData("のオ", true)] // and a katakana one: ほかの|オファー
    [InlineData("入手", false)] // Han stays with Han,
    [InlineData("すぐ", false)] // hiragana with what it follows,
    [InlineData("得る", false)]
    [InlineData("ーを", false)]
    [InlineData("ファ", false)] // katakana with katakana,
    [InlineData("りょ", false)] // and nothing breaks before a small kana
    [InlineData("理。", false)] // nor before a closing mark
    [InlineData("」を", true)] // but after one it may
    [InlineData("，我", true)]
    [InlineData("・パ", true)] // and after the dot inside a katakana compound: クリスマス・|パック
    [InlineData("ス・", false)]
    [InlineData("金币", false)] // Chinese breaks at its punctuation
    [InlineData("「料", false)] // nor after an opening mark
    [InlineData("た「", true)]
    [InlineData("5個", false)] // a number stays with its counter
    [InlineData("ab", false)] // Latin and Hangul break only at blanks
    [InlineData("요리", false)]
    public void Lines_break_between_characters_only_between_words(string pair, bool mayBreak) =>
        Assert.Equal(mayBreak, TextBlock.MayBreak(char.ConvertToUtf32(pair, 0), char.ConvertToUtf32(pair, 1)));

    /// <summary>The lines of a text set in a box a little short of its whole width.</summary>
    static (string Lines, float Size, bool BreaksWord) Short(string text, int smallest)
    {
        var block = new TextBlock();
        var style = new TextStyle(40, Color.White) { SmallestSize = smallest };
        block.Set(text, style, Vector2.Zero, HanForms.Japanese);
        block.Set(text, style, new Vector2(block.Extent.X - 5, 0), HanForms.Japanese);
        return (string.Concat(block.Letters.ToArray().Select(letter => letter.Line)), block.FontSize, block.BreaksWord);
    }

    [Fact]
    public void A_word_goes_down_whole_and_one_wider_than_a_line_shrinks_before_it_is_cut()
    {
        Assert.Equal(("00011", 40f, false), Short("今すぐ入手", smallest: 40));
        Assert.Equal(("0001111", 40f, false), Short("ほかのオファー", smallest: 40));
        Assert.Equal(("0000", 38f, false), Short("オファー", smallest: 20));
        // No room to shrink: the cut is the last resort, and it is told.
        Assert.Equal(("0001", 40f, true), Short("立即获取", smallest: 40));
    }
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
