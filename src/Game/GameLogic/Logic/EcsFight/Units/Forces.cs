namespace GameLogic.Logic;

/// <summary>The battle's sides, and the table of their moving units' places, hit points and flags.</summary>
public sealed class Forces
{
    private readonly UnitTable table = new();

    public Forces()
    {
        Red = new Force(table, countsOnlyAttackers: true);
        Blue = new Force(table, countsOnlyAttackers: false);
        Others = new Force(table, countsOnlyAttackers: false);
    }

    /// <summary>The player's units and buildings.</summary>
    public Force Red { get; }

    /// <summary>The enemies.</summary>
    public Force Blue { get; }

    /// <summary>The records of neither side, such as the resource fields.</summary>
    public Force Others { get; }

    /// <summary>Where a record of the force is filed.</summary>
    public Force Of(ForceType forceType) => forceType switch
    {
        ForceType.Red => Red,
        ForceType.Blue => Blue,
        _ => Others,
    };

    /// <summary>Finds one of the player's units for <see cref="ForceType.Red"/>, and an enemy for any other force.</summary>
    public IEcsUnitVo? Find(ForceType forceType, int key) => (forceType == ForceType.Red ? Red : Blue).Find(key);

    /// <summary>Counts again who is alive on either side.</summary>
    public void CountAlive()
    {
        Red.CountAlive();
        Blue.CountAlive();
    }

    internal void Clear()
    {
        Red.Clear();
        Blue.Clear();
        Others.Clear();
        table.Clear();
    }
}
