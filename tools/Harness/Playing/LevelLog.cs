namespace Varnholt.Harness;

/// <summary>What one level cost the town, gathered while it is fought.</summary>
public sealed class LevelLog(LevelDicVo level)
{
    private readonly double start = Clock.Now;
    private readonly HashSet<EcsFightUnitVo> soldiers = [];
    private readonly EcsBuildUnitVo[] buildings = [.. UnitVoManager.Inst.buildUnitVos.Where(unit => unit.IsAlive())];

    public LevelDicVo Level => level;
    public bool IsWon { get; private set; }
    public double Seconds { get; private set; }
    public int SoldiersLost { get; private set; }

    /// <summary>Walls, gates and towers.</summary>
    public int DefencesLost { get; private set; }

    public int OtherBuildingsLost { get; private set; }
    public int Soldiers => soldiers.Count;
    public int MostUnits { get; private set; }
    public int MostEnemies { get; private set; }

    public void Watch()
    {
        Seconds = Clock.Now - start;
        soldiers.UnionWith(UnitVoManager.Inst.armyUnitVos);
        MostUnits = Math.Max(MostUnits, EcsFightManager.Inst.GetUnitTotalNums);
        MostEnemies = Math.Max(MostEnemies, UnitVoManager.Inst.blueAliveUnitVos.Count);
    }

    public void Close()
    {
        IsWon = FightDataProxy.Inst.IsCompleteLevel(level.Id);
        SoldiersLost = soldiers.Count(soldier => !soldier.IsAlive());
        DefencesLost = buildings.Count(unit => !unit.IsAlive() && unit.buildVo.dicVo.BuildType == BuildType.CEHNG_FANG);
        OtherBuildingsLost = buildings.Count(unit => !unit.IsAlive()) - DefencesLost;
    }
}
