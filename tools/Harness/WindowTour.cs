using Varnholt.Engine.Rendering;

namespace Varnholt.Harness;

/// <summary>
/// A town with so many generals and pieces of equipment, whose windows of the tab bar are each opened, and every list on
/// every tab of them scrolled from end to end, frame by frame, each frame drawn.
/// </summary>
public sealed class WindowTour
{
    private const int Stock = 500;
    private const float ScrollStep = 40;

    private static readonly string[] TabBar =
        [ModuleName.General, ModuleName.EcsFight, ModuleName.EcsTechnology, ModuleName.EquipUpgrade, ModuleName.Bag];

    private readonly HeadlessGame game = new HeadlessGame().EnterTown();
    private readonly UiDrawList drawList = new();

    public WindowTour(int generals, int pieces)
    {
        GuideDataProxy.Inst.SkipGuide();
        Retinue.Recruit(generals);
        Retinue.FillArmoury(pieces);
        foreach (ItemDicVo item in DicManager.Inst.ItemDicTable.DataList)
            ItemDataProxy.Inst.AddItem(item.Id, Stock);
        game.Host.Run(1);
        Draw();
    }

    /// <summary>The windows of the tab bar that this game has.</summary>
    public static IEnumerable<string> Windows => TabBar.Intersect(ModuleRegistry.Names);

    /// <summary>Opens the window and draws the frame that shows it.</summary>
    public void Open(string window)
    {
        game.OpenModule<Panel>(window);
        Draw();
    }

    /// <summary>Scrolls every list of the open window, on each of its tabs, and closes it.</summary>
    /// <param name="frame">Runs each frame of the scrolling, which it is given.</param>
    public void ScrollAndClose(string window, Action<Action> frame)
    {
        Panel panel = game.MainPanel<Panel>(window);
        ScrollLists(panel, frame);
        foreach (Button tab in InView<Button>(panel).Where(button => button.Mode == ButtonMode.Radio))
        {
            tab.Click();
            ScrollLists(panel, frame);
        }

        game.SendNotice(SystemEvent.CLOSE_MODULE, window);
        game.Settle();
    }

    private static List<T> InView<T>(Container root) where T : Widget =>
        [.. root.Children.Where(child => child.IsOnScreen).SelectMany(child =>
            child is T found ? [found] : child is Container inner ? InView<T>(inner) : [])];

    private void ScrollLists(Panel panel, Action<Action> frame)
    {
        game.Host.Step();
        foreach (ScrollView list in InView<ScrollView>(panel))
        {
            int steps = (int)(list.ScrollRange.Length() / ScrollStep);
            foreach (int step in Enumerable.Range(1, steps))
            {
                frame(() =>
                {
                    list.ScrollOffset = list.ScrollRange * step / steps;
                    game.Host.Step();
                    Draw();
                });
            }
        }
    }

    private void Draw()
    {
        drawList.Clear();
        Stage.Draw(drawList);
    }
}
