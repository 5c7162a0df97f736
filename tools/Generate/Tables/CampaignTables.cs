/*
 * Turns the nested campaign into flat rows. `NumberLevels` runs once, when the class is first
 * used, and gives each level its id; levels, steps, card ladders and chapters all read that one
 * list, so their ids agree. Battles and fields come straight from the scenarios. A side chapter's
 * gate that matches no level makes the numbering throw, and then none of the tables can be read.
 */
namespace Varnholt.Generate.Tables;

/// <summary>Numbers the levels of the <see cref="Campaign"/> and spreads it over its tables.</summary>
internal static class CampaignTables
{
    // Level 1 counts as won before the game begins.
    private const int FirstLevelId = 2;
    /// <summary>
    /// Rung n needs n tenths of the level's enemies, so the last of the four comes at 40%. More
    /// than ten rungs would ask for more enemies than the level has.
    /// </summary>
    private const int CardChoices = 4;
    /// <summary>
    /// Halfway between -4 and 104, the sides of `EnemyRoad`.
    /// </summary>
    private const int MiddleOfTheFront = 50;

    /// <summary>
    /// The four-number areas give the low corner, then the high corner. A scatter whose second
    /// number is 20 or more avoids the road; one starting at -10 avoids the town centre.
    /// </summary>
    private static readonly int[] MapArea = [-70, -80, 170, 250];
    private static readonly int[] CaravanPoint = [2, 0, -72];
    private static readonly int[] TownCentre = [-16, -36, 24, 20];
    private static readonly int[] EnemyRoad = [-4, 20, 104, 250];

    private static readonly List<Level> All = NumberLevels();

    public static IEnumerable<BattleDicVo> Battles => Campaign.Scenarios.Select(scenario => new BattleDicVo(
        (int)scenario.Map, scenario.Map, scenario.Name, scenario.MaxPeople, MapArea, [MiddleOfTheFront, 0, scenario.EnemyLine],
        CaravanPoint, $"Prefabs/Maps/Map{(int)scenario.Map}", $"Graphs/Map{(int)scenario.Map}", scenario.Description));

    // A row has room for one exclusion, so each takes the one it lies nearer to.
    public static IEnumerable<MapResDicVo> Fields =>
        Campaign.Scenarios.SelectMany(scenario => scenario.Fields.Select((scatter, index) => new MapResDicVo(
            (int)scenario.Map * 100 + index + 1, scenario.Map, scatter.Field, scatter.Count, scatter.Area,
            scatter.Area[1] >= EnemyRoad[1] ? EnemyRoad : TownCentre)));

    public static IEnumerable<LevelDicVo> Levels => All.Select(level => level.Row);

    public static IEnumerable<LevelStepDicVo> Steps => All.SelectMany(level => level.Steps);

    /// <summary>
    /// A level with 20 enemies gets thresholds of 2, 4, 6 and 8. `Math.Max` keeps a level with
    /// fewer than ten from asking for none.
    /// </summary>
    public static IEnumerable<TechnologyExpDicVo> CardLadders =>
        from level in All
        let enemies = level.Steps.Sum(step => step.AllNum)
        from rung in Enumerable.Range(1, CardChoices)
        select new TechnologyExpDicVo(level.Id * 100 + rung, level.Id, rung, Math.Max(1, enemies * rung / 10));

    /// <summary>
    /// Stages restart at 1 in each chapter, so this picks one level per chapter, side chapters
    /// included.
    /// </summary>
    public static IEnumerable<ChapterDicVo> Chapters => All.Where(level => level.Stage == 1).Select(Expedition);

    // An expedition can be finished at once for nothing, so it brings only what decides no battle, and little of that.
    private static ChapterDicVo Expedition(Level first)
    {
        HookReward[] brief = [new(ItemIds.Whetstone, 0.07f), new(ItemID.EXPLOIT, 0.07f)];
        HookReward[] longer = [new(ItemIds.Whetstone, 0.02f), new(ItemID.EXPLOIT, 0.04f)];
        HookReward[] longest = [new(ItemIds.Whetstone, 0.012f), new(ItemID.EXPLOIT, 0.03f), new(ItemIds.Drill, 0.001f)];
        return new ChapterDicVo(
            first.Chapter.Id, first.Chapter.Name, GeneralLevel: first.Rank / 2, HookLevelId: first.Id,
            brief, longer, longer, longest, HookEquipRewards: [], HookEquipRewardAdd1: 0.014f, HookEquipRewardAdd2: 0.006f,
            HookEquipRewardAdd3: 0.0045f, HookEquipRewardAdd4: 0.0042f);
    }

    /// <summary>
    /// Takes the list as a parameter because `All` is still null while `NumberLevels` runs.
    /// </summary>
    private static Scenario ScenarioOf(List<Level> levels, int id) => levels.Single(level => level.Id == id).Scenario;

    private static List<Level> NumberLevels()
    {
        List<Level> levels = [];
        foreach (var scenario in Campaign.Scenarios)
        {
            var stages =
                scenario.Chapters.SelectMany(chapter => chapter.Levels.Select((_, index) => (chapter, Stage: index + 1)));
            // The index runs through the whole scenario while the stage restarts: the first level
            // of chapter 2 has place 6, stage 1 and id 7.
            foreach (var (index, (chapter, stage)) in stages.Index())
                levels.Add(new Level(FirstLevelId + levels.Count, scenario, index + 1, chapter, stage));
        }

        foreach (var (chapter, openedBy) in Campaign.SideChapters)
        {
            foreach (var (index, gate) in openedBy.Index())
            {
                // The copy keeps the scenario and strength of the level after the gate, so that
                // level must exist too: gate 5 copies level 6.
                var peer = levels.Single(level => level.Id == gate + 1);
                Scenario opener = ScenarioOf(levels, gate);
                // Counts earlier gates of this side chapter in the same scenario: 5, 8 and 11 give
                // places 1, 2 and 3, while 14, 28 and 39 each give 1.
                int place = openedBy.Take(index).Count(earlier => ScenarioOf(levels, earlier) == opener) + 1;
                levels.Add(peer with
                {
                    Id = FirstLevelId + levels.Count,
                    Chapter = chapter,
                    Stage = index + 1,
                    OpenedBy = gate,
                    SidePlace = place,
                });
            }
        }

        return levels;
    }
}
