/*
 * Checks how text is broken into lines and runs, shrunk to fit, and edited. The expected breaks
 * rest on a full-width character being as wide as the font size. Runs sets a text and joins the
 * drawn pieces with bars, so a bar marks a new line or a change of colour.
 */
namespace Varnholt.Ui.Tests;

public sealed class TextTests : StageTest
{
    /// <summary>
    /// Four characters fit a line. Six split evenly, 。 is kept off the start of a line and （ off
    /// the end, digits stay together, an empty line draws nothing, and an unfinished tag is plain
    /// text.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八", "一二三四|五六七八")]
    [InlineData("一二三四五六", "一二三|四五六")]
    [InlineData("一二三四五。", "一二三|四五。")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四五六", "一二三|（四五六")]
    [InlineData("一二三四五六\n七", "一二三|四五六|七")]
    [InlineData("一二三1234", "一二三|1234")]
    [InlineData("一\n\n二", "一|二")]
    [InlineData("一[color=#ff0000]二[/color]三", "一|二|三")]
    [InlineData("[color=", "[color|=")]
    public void Breaks_into_runs(string text, string runs) => Assert.Equal(runs, Runs(text, width: 80));

    // Ten characters a line: a short last line borrows from the one above, at a pause where one is in reach.
    [Theory]
    [InlineData("一二三四五，六七八九十甲", "一二三四五，|六七八九十甲")]
    [InlineData("一二三四五六七八九十甲乙", "一二三四五六七八九|十甲乙")]
    [InlineData("一，二三四五六七八九十甲", "一，二三四五六七八|九十甲")]
    [InlineData("一二三四五，六七八九十甲。", "一二三四五，六七八|九十甲。")]
    [InlineData("一二三四五六，七八九十乙。", "一二三四五六，|七八九十乙。")]
    public void Leaves_no_stray_last_line(string text, string lines) => Assert.Equal(lines, Runs(text, width: 200));

    /// <summary>
    /// Six characters in 96 allow 16 each. Wrapped into 60 by 48, three a line allow 20.
    /// </summary>
    [Theory]
    [InlineData("""w="96" """, 16)]
    [InlineData("""size="60 48" wrap="1" """, 20)]
    [InlineData("", 24)]
    public void Shrinks_until_it_fits(string room, float size) =>
        Assert.Equal(size, Show($"""<text name="it" font="24" {room}>一二三四五六</text>""").GetChild<TextField>("it").ShownFontSize);

    [Fact]
    public void An_input_edits_plain_text_of_limited_length_and_shows_the_composition()
    {
        var input = Show("""<field name="it" length="4">旧名</field>""").GetChild<TextInput>("it");

        Player.Type("it", "张\n𠀀");
        Player.Press(Key.Left);
        Input.Push(InputEvent.Composing("san"));
        Player.Press(Key.Backspace);
        // The line break is dropped and the composition appears at the caret without entering
        // Text. Backspace belongs to the composition, so 张 stays.
        Assert.Equal(("张𠀀", "张san𠀀"), (input.Text, Assert.Single(Drawn(UiDrawKind.Text)).Content));
        Assert.NotNull(Input.TextInputArea);

        Input.Push(InputEvent.Typed("三四五"));
        Player.TapAt(Vector2.One);
        // Only two of the three characters fit the limit of 4, where 𠀀 counts as one although it
        // takes two chars.
        Assert.Equal("张三四𠀀", input.Text);
        Assert.Null(Input.TextInputArea);
    }

    private string Runs(string text, int width)
    {
        Show($"""<text name="it" w="{width}" font="20" wrap="1"/>""").GetChild<TextField>("it").Text = text;
        return string.Join('|', Drawn(UiDrawKind.Text).Select(run => run.Content));
    }
}
