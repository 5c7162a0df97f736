/*
 * Fills a town with buildings and stock, then times its economy tick, a full save and a look for
 * changes after those saves. Run keeps the saves in a temporary folder, lets FillTown work on a
 * first session, then restarts the game and passes the new host to Measure. Measure calls the tick
 * by hand and lets the game run between calls, outside the timing. FillTown and Measure both reach
 * the town through BuildDataProxy.Inst, so a game must have entered its town before either is
 * called.
 */
using System.CommandLine;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>A crowded town at work. Its people walk between the timed ticks, and its saves go to a real disk.</summary>
internal sealed class EconomyBenchmark() : Benchmark("economy", "The economy tick, a save and a look for changes, in a town of 1,000 buildings.")
{
    private const int BuildingCount = 1000;
    private const int WorkplaceCount = 150;
    private const int Ticks = 600;
    private const int Saves = 20;
    private const int Stock = 1_000_000;

    private static readonly BuildId[] Workplaces =
    [
        BuildIds.Sawmill, BuildIds.House, BuildIds.Smelter, BuildIds.WoodcutterHut, BuildIds.Kiln,
        BuildIds.Bowyer, BuildIds.FarmerHut, BuildIds.Bladesmith, BuildIds.Storehouse, BuildIds.InfantryCamp,
    ];

    private static readonly BuildId[] Fillers = [BuildIds.Farmland, BuildIds.Farmland, BuildIds.Forest, BuildIds.WoodWall];

    /// <summary>The buildable cells of the first map, south to north.</summary>
    private static IEnumerable<GridCell> Cells =>
        from y in Enumerable.Range(-18, 49) from x in Enumerable.Range(-14, 54) select new GridCell(x, y);

    protected override void Run(ParseResult arguments)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        try
        {
            HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder.FullName)).EnterTown();
            FillTown();

            // Entering the saved town gives every record its building and its people.
            Measure(game.Restart().EnterTown().Host);
        }
        finally
        {
            // Runs after a failure too, so the saves do not stay behind on the disk.
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(HeadlessHost host)
    {
        BuildDataProxy town = BuildDataProxy.Inst;
        int batches = 0;
        town.RegistNotice<BuildVo>(true, NoticeEvent.TOWN_PRODUCE_START, _ => batches++);
        // Takes the repeating tick off the timer. Otherwise host.Run below would run it as well,
        // and the economy would move outside the timed calls.
        TimerUtl.Inst.UnRegist(town.TimerRepeat);

        var ticks = new FrameMeter();
        for (int i = 0; i < Ticks; i++)
        {
            ticks.Measure(() => town.TimerRepeat(null!));
            host.Run(BuildDataProxy.TickSeconds);
        }

        var saves = new FrameMeter();
        for (int i = 0; i < Saves; i++)
            saves.Measure(DataFileManager.Inst.SaveFile);

        // What the look for changes costs a few times a second, when nothing has changed since the last save.
        var looks = new FrameMeter();
        for (int i = 0; i < Saves; i++)
            looks.Measure(() => DataFileManager.Inst.SaveChanges());

        Figures.Print("tick_ms", ticks.MeanMilliseconds);
        Figures.Print("save_ms", saves.MeanMilliseconds);
        Figures.Print("look_ms", looks.MeanMilliseconds);
        Figures.Print("buildings", town.BuildVoList.Count);
        Figures.Print("batches", batches);
    }

    private static void FillTown()
    {
        BuildDataProxy town = BuildDataProxy.Inst;
        // Starts with the cells of the buildings already there and grows with each new one, so
        // that no footprint is laid over another.
        HashSet<string> taken = [.. town.BuildVoList.SelectMany(build => build.occupyBanGridList)];
        int placed = 0;
        // The count is read again before each cell and includes the buildings the town began with.
        // If the cells run out first, the town stays smaller, and the "buildings" figure shows it.
        foreach (GridCell cell in Cells.TakeWhile(_ => town.BuildVoList.Count < BuildingCount))
        {
            bool isWorkplace = placed < WorkplaceCount;
            // Only what was built raises placed, so a skipped cell leaves the same id to be tried
            // at the next. With placed at 149 this picks Workplaces[9], the last workplace; at 150
            // it picks Fillers[2], the forest.
            BuildId id = isWorkplace ? Workplaces[placed % Workplaces.Length] : Fillers[placed % Fillers.Length];
            BuildGridType shape = DicManager.Inst.BuildDicTable[id].GridType;
            if (BuildGeometry.Footprint(shape, cell, BuildDirection.Font).Exists(covered => taken.Contains(covered.Key)))
                continue;

            BuildVo build = town.CreateNewBuild(id, cell.Key, BuildDirection.Font);
            taken.UnionWith(build.occupyBanGridList);
            // One person where the building has room, and none where unitMaxNum is 0.
            build.unitNum = Math.Min(build.unitMaxNum, 1);
            placed++;
        }

        foreach (ItemDicVo item in DicManager.Inst.ItemDicTable.DataList)
            ItemDataProxy.Inst.AddItem(item.Id, Stock);

        // No wave may come and thin the town out.
        FightDataProxy.Inst.BattleVo!.warningTime = float.MaxValue;
    }
}
