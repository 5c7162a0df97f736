/*
 * Checks how layout files become widgets: where a mistake is reported, which names a component
 * exposes, how controller pages drive text and visibility, and how package items are found, pooled
 * and created. Files that a layout refers to are added first; Show then writes Main.xml, loads the
 * package and puts the component on the stage. What events announce is collected in Heard and
 * compared in order.
 */
namespace Varnholt.Ui.Tests;

public sealed class LayoutTests : StageTest
{
    [Theory]
    [InlineData("""<rect colour="ink"/>""", "no attribute colour")]
    [InlineData("""<rect font="20"/>""", "no attribute font")]
    [InlineData("""<rekt/>""", "no kind or style <rekt>")]
    [InlineData("""<rect style="fancy"/>""", "no style fancy")]
    [InlineData("""<Missing/>""", "no component Missing")]
    [InlineData("""<progress color="mauve"/>""", "not \"mauve\"")]
    [InlineData("""<rect show="c_Other:0"/>""", "no controller c_Other")]
    [InlineData("""<rect show="c_State:2"/>""", "c_State has no page 2")]
    [InlineData("""<rect name="a"/><text name="a"/>""", "two things named a")]
    [InlineData("""<pop on="nobody"/>""", "not \"nobody\"")]
    [InlineData("""<rect x=1/>""", "unexpected token")]
    public void A_mistake_names_its_file_and_line(string layout, string problem)
    {
        var error = Assert.Throws<AssetException>(() => Show(layout, """controllers="c_State:2" """));

        Assert.StartsWith("Assets/Test/Main.xml:2: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void Members_reach_through_groups_and_styles_but_not_into_components()
    {
        AddFile("Cell.xml", """<component size="10"><rect name="inner"/></component>""");

        var main = Show(
            """<window title="窗" title-name="title"><row><each of="a|b"><Cell name="{it}{n}"/></each></row></window>""");

        // The cells are named from {it} and {n}, which counts from 1, and the window adds its
        // title and close button. The cell's own "inner" is absent because a component keeps its
        // members to itself.
        Assert.Equal(["a1", "b2", "title", "btn_Close"], main.Members.Select(member => member.Name).Where(name => name != ""));
        Assert.Equal("窗", main.GetChild<TextField>("title").Text);
        Assert.Throws<InvalidCastException>(() => main.GetChild<Button>("a1"));
    }

    [Fact]
    public void Pages_and_code_decide_visibility_together_and_only_real_changes_are_announced()
    {
        var main = Show("""<text name="it" show="c_A:1,2 c_B:0" text="@c_A: 零|一"/>""", """controllers="c_A:3 c_B:2" """);
        var (text, pages) = (main.GetChild<TextField>("it"), main.GetController("c_A"));
        pages.Changed.Add(() => Heard.Add($"{text.Text} {text.IsShown}"));

        pages.Page = 0;
        pages.Page = 2;
        text.Visible = false;
        pages.Page = 1;
        text.Visible = true;
        main.GetController("c_B").Page = 1;

        // Page is 0 at the start, so setting 0 is silent. Page 2 has no text of its own and takes
        // the last one, 一. The second entry reads False because code had hidden the text, although
        // page 1 would show it.
        Assert.Equal(["一 True", "一 False"], Heard);
        // Code and c_A both allow the text by now, but c_B has left page 0, and all three must
        // agree.
        Assert.False(text.IsShown);
    }

    [Fact]
    public void Items_are_found_by_either_url_and_made_as_their_bound_class()
    {
        AddFile("Deep/Cell.xml", """<component id="c1" size="10"/>""");
        var package = LoadPackage();
        var pool = new WidgetPool();
        Assert.IsType<Panel>(pool.Take("ui://Test/Cell"));

        // The short url is the package id test0000 followed by the component id c1. Binding
        // affects widgets made from here on; the one taken above was a plain Panel.
        UiPackages.Bind<Bound>("ui://test0000c1");
        var cell = Assert.IsType<Bound>(pool.Take("ui://test0000c1"));
        pool.Return(cell);
        // The second return must change nothing: if the pool held the cell twice, both takes below
        // would hand out the same object.
        pool.Return(cell);

        Assert.Same(package, LoadPackage());
        Assert.Same(cell, pool.Take("ui://Test/Cell"));
        Assert.NotSame(cell, pool.Take("ui://Test/Cell"));
        Assert.Null(pool.Take("ui://Test/Nothing"));
    }

    [Fact]
    public void Creating_later_completes_in_the_next_frame()
    {
        Show("");
        // The inner request is made while the outer one completes, so it has to wait for the frame
        // after, not run in the same step.
        UiPackages.CreateLater("Test", "Main", _ =>
            UiPackages.CreateLater("Test", "Main", made => Heard.Add(made!.Source!.Name)));

        Host.Step();
        Assert.Empty(Heard);
        Host.Step();
        Assert.Equal(["Main"], Heard);
    }

    [Fact]
    public void A_loader_keeps_the_shape_of_its_picture_and_shows_nothing_for_a_missing_one()
    {
        AddFile("Icons/wide.svg", """<svg viewBox="0 0 20 10"/>""");
        var loader = Show("""<loader name="it" size="100" src="wide"/>""").GetChild<Loader>("it");
        // The 20 by 10 picture grows five times to fill the width, giving 100 by 50, and the 50
        // left over is split into 25 above and below.
        Assert.Equal(new Rect(0, 25, 100, 50), Assert.Single(Drawn(UiDrawKind.Picture)).Bounds);

        List<string> missing = [];
        Log.AssetMissing += missing.Add;
        loader.Url = "ui://Test/absent";

        Assert.Empty(Drawn(UiDrawKind.Picture));
        Assert.Contains(Host.LogLines, line => line.Contains("ui://Test/absent"));
        Assert.Contains("ui://Test/absent", Assert.Single(missing));
    }

    private sealed class Bound : Panel;
}
