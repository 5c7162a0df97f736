/*
 * Drives a gallery panel, loaded from its own folder without a game, through its controls,
 * dropdown, cells and pictures. Taps carry over from one picture to the next, so the dropdown is
 * closed by a choice before the next tab is tapped.
 */
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>Every kind of widget and every style of the theme.</summary>
internal sealed class GalleryShots : ShotScript
{
    private const string Folder = "tools/Dev/Shots/Gallery";
    private const int Rows = 200;

    protected override void Run()
    {
        var player = new ScriptedPlayer(new HeadlessHost());
        var gallery = Stage.Root.AddChild((Panel)UiPackages.Add(Folder).FindItem("GalleryMain")!.CreateWidget());
        var list = gallery.GetChild<ListView>("list_Cells");
        list.RenderCell = RenderCell;
        list.Count = Rows;

        player.Type("txt_Name", "河谷");
        // Pushes text that is still being composed, so the picture shows it beside the text
        // already typed.
        Input.Push(InputEvent.Composing("gu'cheng"));
        player.MoveTo(player.PointOf("悬停"));
        Save("gallery-controls");

        player.Tap("comboBox");
        Save("gallery-dropdown");
        player.Tap("DropDown/list/1");

        player.Tap("格子");
        player.Tap("list_Cells/5");
        player.Wheel("list_Cells", -0.4f);
        Save("gallery-cells");

        player.Tap("图文");
        player.Wait(0.3f);
        Save("gallery-pictures");
    }

    private static void RenderCell(int row, Widget cell)
    {
        var button = (Button)cell;
        var quality = button.GetController("c_Quality");
        button.Title = $"+{row}";
        // The remainder keeps the page in range: with four pages, row 5 gets page 1.
        quality.Page = row % quality.PageCount;
    }
}
