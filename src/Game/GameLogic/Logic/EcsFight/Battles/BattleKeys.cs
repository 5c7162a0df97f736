namespace GameLogic.Logic;

/// <summary>The battle's counters: each hands out its value and moves on, and none goes back while the game runs.</summary>
public sealed class BattleKeys
{
    private int unitKey = 1;
    private int boxKey = 1;
    private int bufferKey = 1;
    private int areaHitKey = 1;

    /// <summary>Numbers every unit record of the game, moving or building.</summary>
    public int NextUnitKey() => unitKey++;

    public int NextBoxKey() => boxKey++;

    public int NextBufferKey() => bufferKey++;

    public int NextAreaHitKey() => areaHitKey++;
}
