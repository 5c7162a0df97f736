/*
 * Checks what a pointer hits and which events follow: picking, bubbling, clicks, drags, and the
 * controls built on them. Most tests show a layout, register listeners that write to Heard, act
 * through the scripted player and compare the words in order. Player.Tap looks a widget up by name
 * and refuses one that cannot be tapped, while TapAt presses at a point whatever is there. Tests
 * of disabled or empty places therefore use TapAt.
 */
namespace Varnholt.Ui.Tests;

public sealed class PointerTests : StageTest
{
    [Fact]
    public void Empty_parts_let_the_pointer_through_and_a_closing_click_still_counts_as_on_the_interface()
    {
        var main = Show("""<text at="0 0">字</text><btn name="close"/>""");
        main.GetChild<Button>("close").Clicked.Add(main.RemoveFromParent);

        Player.TapAt(new Vector2(5, 5));
        Assert.False(Stage.IsPointerOverUi);
        Player.Tap("close");
        // The click has already taken the panel off the stage, yet game code that asks afterwards
        // must still learn that the press belonged to the interface.
        Assert.True(Stage.IsPointerOverUi);
        Assert.Null(main.Parent);
    }

    [Fact]
    public void A_pick_may_look_past_one_layer_and_all_inside_it()
    {
        var main = Show(
            """<group name="under" size="100" fill="#ffffff"/><group name="layer" size="100"><group name="over" size="50" fill="#000000"/></group>""");
        var layer = main.GetChild<Group>("layer");

        Vector2 spot = Player.PointOf("over");
        Assert.Equal("over", Stage.WidgetAt(spot)?.Name);
        // Passing the layer skips its children too, so the pick reaches the group that both of
        // them cover.
        Assert.Equal("under", Stage.WidgetAt(spot, layer)?.Name);
    }

    [Fact]
    public void A_snapshot_of_the_stage_finds_where_the_pointer_stops_as_the_stage_does()
    {
        var main = Show("""
            <group name="layer" size="720 1280" fill="#000000"/>
            <group name="turned" at="100 100" size="200 120" fill="#ffffff"><btn name="inside" at="20 20"/></group>
            <group name="clip" at="300 500" size="100 100"><btn name="cut" at="60 60"/><btn name="hidden" at="0 0"/></group>
            <group name="loose" at="400 900" size="80 80" fill="#ffffff"/>
            """);
        var turned = main.GetChild<Group>("turned");
        (turned.Rotation, turned.Scale) = (30, new Vector2(1.5f, 0.75f));
        main.GetChild<Group>("clip").Clips = true;
        main.GetChild<Button>("hidden").Visible = false;
        main.GetChild<Group>("loose").Touchable = false;
        var layer = main.GetChild<Group>("layer");
        var snapshot = new PointerSnapshot();
        // The same layer is left out here as in the Stage.WidgetAt calls below. Rotation, uneven
        // scale, clipping, an invisible button and an untouchable group are set before this, so
        // that the snapshot has to account for each.
        snapshot.Take(layer);

        // 200 by 200 points with steps of 3.61 and 6.43 reach 718 by 1280 and so cover the whole
        // stage.
        Assert.All(
            Enumerable.Range(0, 40_000).Select(i => new Vector2(i % 200 * 3.61f, i / 200 * 6.43f)),
            point => Assert.Same(Stage.WidgetAt(point, layer), snapshot.WidgetAt(point)));
        // Agreement alone would also hold if both picks found nothing, so one known answer is
        // checked by name.
        Assert.Equal("cut", snapshot.WidgetAt(Player.PointOf("cut"))?.Name);
    }

    [Fact]
    public void Clicks_bubble_with_their_sender_until_stopped()
    {
        var main = Show("""<group name="cell" size="300"><btn name="inner"/></group>""");
        var inner = main.GetChild<Button>("inner");
        void Hear(UiEventArgs args) => Heard.Add(((Widget)args.Sender).Name);
        main.GetChild<Group>("cell").Clicked.Add(Hear);
        inner.Clicked.Add(Hear);
        // Adding the same handler again has no effect, which is why one tap gives a single
        // "inner".
        inner.Clicked.Add(Hear);

        Player.Tap("inner");
        inner.Clicked.Add(args => args.StopPropagation());
        inner.Click();

        // The tap is heard on the button and then on the cell, each time with that widget as
        // sender. The later click stops at the button.
        Assert.Equal(["inner", "cell", "inner"], Heard);
    }

    [Fact]
    public void A_handler_may_unregister_others_and_dispose_its_panel()
    {
        var main = Show("""<btn name="it"/>""");
        var clicked = main.GetChild<Button>("it").Clicked;
        void Late() => Heard.Add("late");
        clicked.Add(() =>
        {
            // Both changes happen while the click is being delivered. The removed handler must not
            // run any more, and the click must not bubble on to the disposed panel.
            clicked.Remove(Late);
            main.Dispose();
        });
        clicked.Add(Late);
        Listen(main.Clicked, "panel");

        Player.Tap("it");

        Assert.Empty(Heard);
    }

    [Fact]
    public void Greyed_is_clickable_and_disabled_shields_what_is_under_it()
    {
        var main = Show("""<mask name="mask"/><btn name="it" grey="1"/>""");
        var button = main.GetChild<Button>("it");
        Listen(button.Clicked, "button");
        Listen(main.GetChild<Graph>("mask").Clicked, "mask");
        // The point is kept because Player.Tap would throw for the button once it is disabled.
        var point = Player.PointOf("it");

        Player.TapAt(point);
        button.Enabled = false;
        Player.TapAt(point);
        Player.Tap("mask");

        // The second tap leaves no word: the disabled button takes the press and does not let it
        // fall through to the mask.
        Assert.Equal(["button", "mask"], Heard);
    }

    [Fact]
    public void A_press_that_leaves_its_button_or_loses_the_focus_is_no_click()
    {
        Listen(Show("""<btn name="it"/>""").GetChild<Button>("it").Clicked, "click");

        Player.Drag("it", new Vector2(5, 5));
        Player.Hold(Player.PointOf("it"));
        // Losing the focus cancels the held press, so the release that follows over the same
        // button does not click.
        Application.SetFocus(false);
        Player.Release();

        Assert.Empty(Heard);
    }

    [Fact]
    public void Buttons_follow_and_turn_pages_and_toggle()
    {
        var main = Show(
            """<row w="400"><each of="甲|乙"><tab title="{it}" page="c_Page:{i}"/></each></row><check name="check" y="0"/>""",
            """controllers="c_Page:2" """);
        var check = main.GetChild<Button>("check");
        check.Clicked.Add(() => Heard.Add($"{check.Selected}"));

        // {i} counts from 0, so this tab stands for page 1. Tapping it again leaves it selected,
        // whereas the check box turns off.
        Player.Tap("乙");
        Player.Tap("乙");
        Player.Tap("check");
        Player.Tap("check");

        Assert.Equal(1, main.GetController("c_Page").Page);
        Assert.Equal((false, true), (Player.Find<Button>("甲").Selected, Player.Find<Button>("乙").Selected));
        Assert.Equal(["True", "False"], Heard);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void A_drag_starts_past_the_threshold_and_is_no_click(bool prevents, float moved)
    {
        var card = Show("""<rect name="card" box="0 0 200 200" drag="1"/>""").GetChild<Graph>("card");
        Listen(card.Clicked, "click");
        Listen(card.DragStarted, "drag");
        if (prevents)
            card.DragStarted.Add(args => args.PreventDefault());

        // Six units stay within the threshold and count as a click; the hundred of the next drag
        // do not.
        Player.Drag(new Vector2(50, 50), new Vector2(56, 50));
        Player.Drag(new Vector2(50, 50), new Vector2(150, 50));

        Assert.Equal(["click", "drag"], Heard);
        // PreventDefault keeps the card where it is, but DragStarted is still raised, so the words
        // are the same in both cases.
        Assert.Equal(moved, card.X, 0.01f);
    }

    [Fact]
    public void A_slider_announces_only_the_players_moves()
    {
        var slider = Show("""<slide name="it" max="10" whole="1"/>""").GetChild<Slider>("it");
        Listen(slider.Changed, "moved");

        // Setting the value from code is silent, so a Changed handler can set it without calling
        // itself.
        slider.Value = 5;
        Assert.Empty(Heard);
        Player.Slide("it", 7.2);

        Assert.Equal((7, 2), (slider.Value, Heard.Count));
    }

    [Fact]
    public void A_combo_box_takes_a_choice_and_a_press_elsewhere_only_closes_it()
    {
        var main = Show("""<dropdown name="it" items="甲|乙|丙"/><btn name="other" y="0"/>""");
        var combo = main.GetChild<ComboBox>("it");
        Listen(combo.Changed, "changed");
        Listen(main.GetChild<Button>("other").Clicked, "other");

        Player.Tap("it");
        Player.Tap("DropDown/list/2");
        Player.Tap("it");
        // The open list takes this press only to close itself, so the button beneath hears nothing
        // and the choice stays 丙.
        Player.Tap("other");

        Assert.Equal(["changed"], Heard);
        Assert.Equal(("丙", false), (combo.Title, Player.Sees("DropDown")));
    }

    [Theory]
    [InlineData("absent", "no such widget")]
    [InlineData("hidden", "Main/hidden is hidden")]
    [InlineData("off", "Main/off is disabled")]
    [InlineData("under", "lands on Main/cover")]
    public void The_scripted_player_says_why_it_cannot_tap(string target, string reason)
    {
        // Later children lie on top, so the mask covers "under" but not the two buttons after it.
        // Those fail for their own reasons.
        Show("""<btn name="under"/><mask name="cover"/><btn name="hidden" visible="0"/><btn name="off" y="0" enabled="0"/>""");

        Assert.Contains(reason, Assert.Throws<ScriptException>(() => Player.Tap(target)).Message);
    }
}
