/*
 * Follows one level from construction to Close. Playthrough creates it on the first frame it sees
 * the fight running, calls Watch on each such frame for the running figures, and calls Close once
 * the fight has stopped to count the losses.
 */
namespace Varnholt.Harness;

/// <summary>What one level cost the town, gathered while it is fought.</summary>
public sealed class LevelLog(LevelDicVo level)
{
    private readonly double start = Clock.Now;
    private readonly HashSet<EcsFightUnitVo> soldiers = [];
    /// <summary>
    /// Fixed at the start, so a building that falls stays in the count and one put up during the
    /// fight isn't in it.
    /// </summary>
    private readonly EcsBuildUnitVo[] buildings =
        [.. UnitVoManager.Inst.Buildings.Where(unit => !unit.buildVo.IsResourceField)];

    public LevelDicVo Level => level;
    public bool IsWon { get; private set; }
    public double Seconds { get; private set; }
    public int SoldiersLost { get; private set; }

    /// <summary>Walls, gates and towers.</summary>
    public int DefencesLost { get; private set; }

    public int DefencesDamaged { get; private set; }
    public int OtherBuildingsLost { get; private set; }
    public int Soldiers => soldiers.Count;
    public int MostUnits { get; private set; }
    public int MostEnemies { get; private set; }
    public int EnemiesLeft { get; private set; }

    public void Watch()
    {
        Seconds = Clock.Now - start;
        // The set only grows, so reinforcements are added and Close can still count the dead.
        soldiers.UnionWith(UnitVoManager.Inst.Soldiers);
        MostUnits = Math.Max(MostUnits, EcsFightManager.Inst.GetUnitTotalNums);
        EnemiesLeft = EcsFightManager.Inst.blueAliveUnitVos.Count;
        MostEnemies = Math.Max(MostEnemies, EnemiesLeft);
    }

    public void Close()
    {
        IsWon = FightDataProxy.Inst.IsCompleteLevel(level.Id);
        SoldiersLost = soldiers.Count(soldier => !soldier.IsAlive());
        EcsBuildUnitVo[] defences = Array.FindAll(buildings, unit => unit.buildVo.dicVo.BuildType == BuildType.CEHNG_FANG);
        DefencesLost = defences.Count(unit => !unit.IsAlive());
        DefencesDamaged = defences.Count(unit => unit.IsAlive() && unit.IsDamaged);
        // Needs DefencesLost from above: with 5 buildings fallen, 2 of them defences, this gives
        // 3.
        OtherBuildingsLost = buildings.Count(unit => !unit.IsAlive()) - DefencesLost;
    }
}
