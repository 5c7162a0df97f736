using System.CommandLine;
using Varnholt.Engine.Rendering;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// Opens each window of the tab bar twice, and scrolls every list on every tab of it. An opening is all the frames from
/// the request to the first draw list that shows the window; the first one also reads the layouts and compiles the code.
/// </summary>
internal sealed class ScreensBenchmark() : Benchmark("screens", "Opening and scrolling, with 20 generals and 300 pieces.")
{
    private const int Generals = 20;
    private const int Pieces = 300;
    private const int Stock = 500;
    private const float ScrollStep = 40;

    private static readonly string[] Windows =
        [ModuleName.General, ModuleName.EcsFight, ModuleName.EcsTechnology, ModuleName.EquipUpgrade, ModuleName.Bag];

    private readonly UiDrawList drawList = new();
    private readonly FrameMeter scrolling = new();

    protected override void Run(ParseResult arguments)
    {
        HeadlessGame game = new HeadlessGame().EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        Retinue.Recruit(Generals);
        Retinue.FillArmoury(Pieces);
        foreach (ItemDicVo item in DicManager.Inst.ItemDicTable.DataList)
            ItemDataProxy.Inst.AddItem(item.Id, Stock);
        game.Host.Run(1);
        Draw();

        double worst = 0;
        foreach (string window in Windows.Intersect(ModuleRegistry.Names))
        {
            string name = window.Replace("Module", "").ToLowerInvariant();
            foreach (string time in (string[])["open", "reopen"])
            {
                double milliseconds = Visit(game, window);
                Figures.Print($"{name}_{time}_ms", milliseconds);
                worst = Math.Max(worst, milliseconds);
            }
        }

        Figures.Print("worst_open_ms", worst);
        scrolling.Print("scroll_");
    }

    private static List<T> InView<T>(Container root) where T : Widget =>
        [.. root.Children.Where(child => child.IsOnScreen).SelectMany(child =>
            child is T found ? [found] : child is Container inner ? InView<T>(inner) : [])];

    private double Visit(HeadlessGame game, string window)
    {
        var opening = new FrameMeter();
        opening.Measure(() =>
        {
            game.OpenModule<Panel>(window);
            Draw();
        });

        Panel panel = game.MainPanel<Panel>(window);
        ScrollLists(game.Host, panel);
        foreach (Button tab in InView<Button>(panel).Where(button => button.Mode == ButtonMode.Radio))
        {
            tab.Click();
            ScrollLists(game.Host, panel);
        }

        game.SendNotice(SystemEvent.CLOSE_MODULE, window);
        game.Settle();
        return opening.MeanMilliseconds;
    }

    private void ScrollLists(HeadlessHost host, Panel panel)
    {
        host.Step();
        foreach (ScrollView list in InView<ScrollView>(panel))
        {
            int steps = (int)(list.ScrollRange.Length() / ScrollStep);
            foreach (int step in Enumerable.Range(1, steps))
            {
                scrolling.Measure(() =>
                {
                    list.ScrollOffset = list.ScrollRange * step / steps;
                    host.Step();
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
