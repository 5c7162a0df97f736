namespace Varnholt.Harness;

/// <summary>
/// A town of 300 buildings and 200 townsfolk in the south of the map, and two equal armies north of it that face each other
/// across the line where the wall would stand. One fighter in three shoots, and each is replaced when he falls.
/// </summary>
public sealed class Siege
{
    private const int West = -16;
    private const int East = 40;
    private const int South = -19;
    private const int North = 34;
    private const float CellSize = 4;
    private const float NoMansLand = 12;
    private const float ArmyDepth = 60;
    private const float Indestructible = 1e12f;

    /// <summary>The crowd for which both armies just fill the width of the town.</summary>
    private const int CrowdThatFillsTheTown = 2000;

    private readonly Battlefield battlefield = new();
    private readonly EcsFightUnitVo[] fighters;
    private readonly float width;

    /// <param name="keepsDensity">Whether a larger crowd stands on a wider front, as closely as the one that fills the town.</param>
    public Siege(int fighterCount, bool isSealed, bool keepsDensity = false)
    {
        width = keepsDensity ? Math.Max(1, fighterCount / (float)CrowdThatFillsTheTown) : 1;
        BuildTown();
        if (isSealed)
            Battlefield.BuildWall(West, South, East, North);
        foreach (EcsBuildUnitVo building in UnitVoManager.Inst.Buildings)
            building.hp = building.maxHp = Indestructible;

        Battlefield.StartEndlessLevel();
        fighters = [.. Enumerable.Range(0, fighterCount).Select(EnlistAtWall)];
    }

    public HeadlessHost Host => battlefield.Host;

    public int Kills { get; private set; }

    /// <summary>How many fighters the last step put in for the fallen.</summary>
    public int Enlisted { get; private set; }

    /// <summary>Fights so many frames, each run through <paramref name="time"/> where one is given.</summary>
    /// <returns>
    /// What each quiet frame of the second half allocated, one that put nobody in: the cost of the battle itself, once the
    /// armies have long met, apart from the fighters that the siege enlists.
    /// </returns>
    public List<long> Fight(int frames, Action<Action>? time = null)
    {
        List<long> quiet = [];
        long allocated = 0;
        Action step = Step;
        Action frame = () => allocated = Allocation.Of(step);
        for (int i = 0; i < frames; i++)
        {
            (time ?? (work => work()))(frame);
            if (i >= frames / 2 && Enlisted == 0)
                quiet.Add(allocated);
        }

        return quiet;
    }

    public void Step()
    {
        Enlisted = 0;
        for (int i = 0; i < fighters.Length; i++)
        {
            if (fighters[i].IsAlive())
                continue;

            Kills++;
            Enlisted++;
            fighters[i] = EnlistAtWall(i);
        }

        battlefield.Host.Step();
    }

    /// <summary>Even fighters are red. Both sides use the same rows, so that neither overruns the other.</summary>
    public static EcsFightUnitVo Enlist(int index, Vector3 place)
    {
        UnitId id = index % 3 == 0 ? UnitIds.Archer : UnitIds.Infantry;
        EcsUnitDicVo row = DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVoById(id)!;
        return Battlefield.Fight.CreateEcsUnitVo(IsRed(index) ? ForceType.Red : ForceType.Blue, row, null, place);
    }

    private static bool IsRed(int index) => index % 2 == 0;

    private EcsFightUnitVo EnlistAtWall(int index)
    {
        const float Middle = (West + East) / 2f, HalfFront = (East - West - 3) / 2f;
        float fromWall = NoMansLand + Dice.Range(0f, ArmyDepth);
        float x = (Middle + 0.5f + Dice.Range(-HalfFront, HalfFront) * width) * CellSize;
        return Enlist(index, new Vector3(x, 0, North * CellSize + (IsRed(index) ? -fromWall : fromWall)));
    }

    private static void BuildTown()
    {
        var plots = new Queue<(int X, int Y)>(
            from y in Enumerable.Range(0, 6)
            from x in Enumerable.Range(0, 18)
            let plot = (X: West + 3 + 3 * x, Y: South + 3 + 3 * y)
            where Math.Abs(plot.X) > 3 || plot.Y < -3
            select plot);

        BuildVo[] huts = [.. Enumerable.Range(0, 50).Select(_ => OnNextPlot(BuildIds.WoodcutterHut))];
        for (int i = 0; i < 50; i++)
            OnNextPlot(BuildIds.House);
        for (int i = 0; i < 180; i++)
            Battlefield.Build(BuildIds.Forest, West + 3 + 2 * (i % 26), 3 + i / 26 * 3 / 2);
        for (int i = 0; i < 19; i++)
            Battlefield.Build(BuildIds.WoodTower, West + 1 + 3 * i, North - 6);

        BuildVo hall = UnitVoManager.Inst.Buildings[0].buildVo;
        foreach (BuildVo hut in huts.Concat(huts))
        {
            HumanManager.Inst.CreateUniter(hut, UnitIds.Woodcutter, hut.Center, null);
            HumanManager.Inst.CreateUniter(hall, UnitIds.Townsperson, hut.Center, null);
        }

        BuildVo OnNextPlot(BuildId id)
        {
            (int x, int y) = plots.Dequeue();
            return Battlefield.Build(id, x, y).buildVo;
        }
    }
}
