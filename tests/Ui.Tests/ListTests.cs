/*
 * Checks the list view: when it renders and recycles cells, how a virtual list limits them, and
 * how drags and the wheel scroll it. ShowList builds a list 200 wide and 300 high with cells of
 * 100, so the expected offsets and rows follow from those sizes. Its RenderCell records each row
 * in rendered, and Cell records the calls made on it.
 */
namespace Varnholt.Ui.Tests;

public sealed class ListTests : StageTest
{
    private readonly List<int> rendered = [];

    [Fact]
    public void Setting_the_count_renders_every_cell_and_tells_those_that_come_and_go()
    {
        var list = ShowList("");
        list.Count = 2;
        var cells = list.Children.Cast<Cell>().ToList();

        list.Count = 2;
        list.Count = 1;
        list.Count = 2;
        list.Dispose();

        // Setting the count renders all rows again even when it is unchanged: 0 1, then 0 1, then
        // 0, then 0 1.
        Assert.Equal([0, 1, 0, 1, 0, 0, 1], rendered);
        Assert.Equal("start L+ N+ reset L- N- ", cells[0].Calls);
        // The second cell leaves at count 1 and the same object comes back at count 2, so it goes
        // through its whole cycle twice.
        Assert.Equal(cells[0].Calls + cells[0].Calls, cells[1].Calls);
    }

    [Fact]
    public void A_virtual_list_has_cells_for_the_rows_in_view_only()
    {
        var list = ShowList("""virtual="1" flow="grid" """);
        list.Count = 1000;
        // Two columns and three rows fill the 200 by 300 view, which makes six cells for a
        // thousand rows.
        Assert.Equal(Enumerable.Range(0, 6), rendered);

        Player.Tap("list/501");
        Assert.Equal((501, "501", 6), (list.SelectedIndex, Player.Read("list/501"), list.Children.Count));
        Assert.True(((Button)list.CellAt(501)!).Selected);

        list.Count = 3;
        Assert.Equal(["0", "1", "2"], list.Children.Select(cell => ((Cell)cell).Title));
        // Three cells need two rows, 200 high, so nothing is left to scroll, and row 501 no longer
        // exists to be selected.
        Assert.Equal((Vector2.Zero, ListView.NoSelection), (list.ScrollOffset, list.SelectedIndex));
    }

    [Fact]
    public void Dragging_scrolls_without_clicking_and_hidden_rows_cannot_be_hit()
    {
        var list = ShowList("");
        list.Count = 10;
        Listen(list.CellClicked, "click");

        Player.Drag(new Vector2(100, 250), new Vector2(100, 100));
        // After scrolling by 150, row 5 lies at this height, but it is below the list's 300 and is
        // cut off there.
        Player.TapAt(new Vector2(100, 350));

        Assert.Equal(150, list.ScrollOffset.Y, 0.5f);
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_draggable_cell_is_dragged_across_its_list_and_scrolls_along_it()
    {
        var list = ShowList("""flow="row" """);
        list.RenderCell = (row, cell) =>
        {
            cell.Draggable = true;
            Listen(cell.DragStarted, $"drag {row}");
        };
        list.Count = 5;

        Player.Drag(new Vector2(150, 150), new Vector2(50, 160));
        // The first drag runs mostly along the row and scrolls it by 100, so x 150 is now over
        // cell 2. This one runs mostly across, so it drags that cell and leaves the offset alone.
        Player.Drag(new Vector2(150, 150), new Vector2(50, 400));

        Assert.Equal(100, list.ScrollOffset.X, 0.5f);
        Assert.Equal(["drag 2"], Heard);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_it_and_elsewhere_is_the_pinch()
    {
        var list = ShowList("");
        list.Count = 10;
        var pinch = new PinchGesture();
        pinch.Moved.Add(() => Heard.Add(pinch.Delta > 0 ? "spread" : "close"));

        Player.Wheel("list", -100);
        Player.Wheel(new Vector2(600, 600), 1);
        pinch.Dispose();
        Player.Wheel(new Vector2(600, 600), -1);

        // Ten rows are 1000 high and 300 are in view, so the offset stops at 700.
        Assert.Equal(700, list.ScrollOffset.Y);
        Assert.Equal(["spread"], Heard);
    }

    private ListView ShowList(string attributes)
    {
        AddFile("Cell.xml", """<button size="100" mode="radio"/>""");
        // Cell.xml gives no id, so its name follows the package id. The binding must precede the
        // first cell, because RenderCell casts to Cell.
        UiPackages.Bind<Cell>("ui://test0000Cell");
        var list = Show($"""<list name="list" box="0 0 200 300" item="Cell" {attributes}/>""").GetChild<ListView>("list");
        list.RenderCell = (row, cell) =>
        {
            rendered.Add(row);
            ((Cell)cell).Title = $"{row}";
        };
        return list;
    }

    private sealed class Cell : Button, IRender
    {
        public string Calls { get; private set; } = "";

        public void Startup() => Calls += "start ";

        public void Reset() => Calls += "reset ";

        public void RegistListeners(bool isRegist) => Calls += isRegist ? "L+ " : "L- ";

        public void RegistNotices(bool isRegist) => Calls += isRegist ? "N+ " : "N- ";
    }
}
