/*
 * Checks where widgets end up on a stage of 720 by 1280: from layout attributes, after a change of
 * window size, after a text grows, and with an origin other than the corner. Tests read either the
 * position within the parent or, through Bounds, the corners on the stage.
 */
namespace Varnholt.Ui.Tests;

public sealed class PlacementTests : StageTest
{
    /// <summary>
    /// A widget without a place on an axis is centred there: (720 - 100) / 2 = 310. In the first
    /// row, 300 less padding 10, gaps 20 and the fixed 40 leaves 230, of which a 2* share beside a
    /// 1* is 153.33. The column skips its invisible child, so it is 20 + 4 + 60 = 84 high and
    /// starts at 1196. A row child with its own r and y takes no room in the row: 50 - 10 + 2 = 42.
    /// </summary>
    [Theory]
    [InlineData("""<rect name="it"/>""", 0, 0, 720, 1280)]
    [InlineData("""<rect name="it" size="100 80"/>""", 310, 600, 100, 80)]
    [InlineData("""<rect name="it" size="50% 80" r="10" cy="-100"/>""", 350, 500, 360, 80)]
    [InlineData("""<btn name="it" x="20" r="40" b="6"/>""", 20, 1210, 660, 64)]
    [InlineData("""<row at="0 0" w="300" gap="10" pad="5"><rect size="40"/><rect name="it" size="2* 20"/><rect/></row>""",
        55, 15, 153.33f, 20)]
    [InlineData("""<col b="0" gap="4"><rect size="90" visible="0"/><rect name="it" size="20"/><rect size="60"/></col>""",
        350, 1196, 20, 20)]
    [InlineData("""<row at="0 0"><rect size="50"/><rect name="it" size="10" r="-2" y="0"/></row>""", 42, 0, 10, 10)]
    [InlineData("""<grid at="0 0" w="110" gap="5"><rect size="50"/><rect size="50"/><rect name="it" size="50"/></grid>""",
        2.5f, 55, 50, 50)]
    [InlineData("""<button name="it" style="btn-red" at="0 0"/>""", 0, 0, 200, 64)]
    [InlineData("""<scroll box="0 0 100 100"><rect name="it" size="60 400"/></scroll>""", 20, 0, 60, 400)]
    [InlineData("""<group box="100 100 50 50"><rect name="it" screen="1"/></group>""", 0, 0, 720, 1280)]
    public void Places(string layout, float x, float y, float width, float height)
    {
        var main = Show(layout);
        Host.Step();
        var bounds = Bounds(main.GetChild<Widget>("it"));

        float[] actual = [bounds.X, bounds.Y, bounds.Width, bounds.Height];
        Assert.Equal([x, y, width, height], actual, (a, b) => MathF.Abs(a - b) < 0.1f);
    }

    [Fact]
    public void A_wide_window_widens_the_stage_and_lays_out_again()
    {
        var main = Show("""<rect name="corner" solid="1" size="100" r="0" b="0"/><rect name="moved" size="100"/>""");
        var dialog = new Panel { Size = new Vector2(200) };
        dialog.Center();
        main.AddChild(dialog);
        main.GetChild<Widget>("moved").Position = new Vector2(7, 9);

        Display.Resize(1600, 640);
        Host.Step();

        // The stage keeps its height of 1280, so a window 640 high is drawn at half size and 1600
        // pixels become 3200 units.
        Assert.Equal((new Vector2(3200, 1280), 1), (Stage.Size, Stage.SizeVersion));
        Assert.Equal(new Vector2(3100, 1180), main.GetChild<Widget>("corner").Position);
        Assert.Equal(new Vector2(1500, 540), dialog.Position);
        // A position set by code survives the new layout, while the anchored corner and the
        // centred dialog move.
        Assert.Equal(new Vector2(7, 9), main.GetChild<Widget>("moved").Position);
        // The middle of the corner, 3150 by 1230 on the stage, is halved into window pixels.
        Assert.Equal(new Vector2(1575, 615), Player.PointOf("corner"));
    }

    [Fact]
    public void A_growing_text_keeps_its_anchor_and_pushes_its_row()
    {
        var main = Show(
            """<row name="row" r="0" pad="10"><text name="text" font="20">一</text><rect name="after" size="5"/></row>""");

        main.GetChild<TextField>("text").Text = "一二三";

        // The row is 10 + 60 + 5 + 10 = 85 wide and still touches the right edge: 720 - 85 = 635.
        Assert.Equal((635, 85), (main.GetChild<Group>("row").X, main.GetChild<Group>("row").Width));
        Assert.Equal(70, main.GetChild<Widget>("after").X);
    }

    [Fact]
    public void Position_places_the_origin()
    {
        AddFile("Pop.xml", """<component size="40 20" origin="0.5 1"/>""");
        var pop = Show("").AddChild(UiPackages.Create("Test", "Pop")!);

        pop.Position = new Vector2(100, 100);

        // The origin is the middle of the lower edge, so the corner lies 20 to the left and 20
        // above the position.
        Assert.Equal(new Rect(80, 80, 40, 20), Bounds(pop));
    }
}
