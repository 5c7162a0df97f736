/*
 * Holds the soldiers of three rally points and works out where each stands around the flag. The
 * order of a list is the formation: GetRallyPoint finds the block for the soldier's arm, counts
 * those of his arm ahead of him and turns that rank into a row, a column and an offset. Anything
 * that reorders a list therefore moves soldiers, which is why CloseRanksBehind fills a gap with
 * the last one.
 */
namespace GameLogic.Logic;

public sealed partial class UnitVoManager
{
    private const int unitGapX = 5;
    private const int unitGapY = 5;
    private const int unitColumnMax = 12;
    private const int FirstRowDistance = 3;
    /// <summary>
    /// Leaves room for four rows of the Behind block, at 3, 8, 13 and 18 behind the flag, or 48
    /// soldiers, before this block starts at 20.
    /// </summary>
    private const int BesideBlockDistance = 20;

    private readonly List<EcsFightUnitVo> rallyPointVos1 = [];
    private readonly List<EcsFightUnitVo> rallyPointVos2 = [];
    private readonly List<EcsFightUnitVo> rallyPointVos3 = [];

    private enum FormationBlock
    {
        None,
        Front,
        Behind,
        Beside,
    }

    /// <summary>The soldiers of a rally point, numbered from 1, in their formation's order.</summary>
    public Roster<EcsFightUnitVo> RallyPointSoldiers(int index) =>
        new(RallyListAt(index) ?? throw new ArgumentOutOfRangeException(nameof(index), index, "No such rally point."));

    /// <summary>
    /// The array is new at each call but holds the same three lists, so changes made through it
    /// last.
    /// </summary>
    private List<EcsFightUnitVo>[] RallyLists => [rallyPointVos1, rallyPointVos2, rallyPointVos3];

    /// <summary>Enrols a soldier. Every building belongs to a rally point, so its civilians are turned away here.</summary>
    public void AddUnitToRallyPoint(int index, EcsFightUnitVo unit)
    {
        // An index outside 1 to 3 enrols nobody and raises no error, unlike RallyPointSoldiers,
        // which throws.
        if (unit.armyAi is not null)
            RallyListAt(index)?.Add(unit);
    }

    public void RemoveUnitFromRallyPoint(EcsFightUnitVo unit)
    {
        // Those behind the removed soldier move up one place, so their order stays, where
        // CloseRanksBehind moves the last one instead.
        foreach (var soldiers in RallyLists)
            soldiers.RemoveSame(unit);
    }

    /// <summary>A soldier's place in its formation, as an offset in the flag's own frame.</summary>
    public Vector3 GetRallyPoint(int rallyPointIndex, EcsFightUnitVo unit)
    {
        // Without a building, a rally point or a known pairing the block is None, and the
        // soldier's place is the flag itself.
        var block = BlockOf(unit.buildVo?.rallyPointVo?.formationType, unit.ecsUnitDicVo.UnitType);
        if (block == FormationBlock.None)
            return Vector3.Zero;

        // Rank 14 gives row 1, column 2. In the Front block that is one step aside, so x is 5 *
        // 1.5 = 7.5 and z is 5 + 3 = 8.
        var (row, column) = Math.DivRem(RankAmongItsType(RallyListAt(rallyPointIndex) ?? [], unit), unitColumnMax);

        // A row fills from the middle outwards, alternating sides.
        var stepsAside = (column + 1) / 2 * (column % 2 == 0 ? 1 : -1);
        var depth = row * unitGapY;
        var z = block switch
        {
            FormationBlock.Front => depth + FirstRowDistance,
            FormationBlock.Behind => -depth - FirstRowDistance,
            _ => -depth - BesideBlockDistance,
        };
        // The half step centres the row on the flag: columns 0, 1, 2, 3 stand at 2.5, -2.5, 7.5,
        // -7.5, and a full row reaches from -27.5 to 27.5.
        return new Vector3(unitGapX * (stepsAside + 0.5f), 0, z);
    }

    /// <summary>
    /// Within a formation the three arms get three different blocks. That lets the rank be counted
    /// per arm without two soldiers being given the same rank in one block.
    /// </summary>
    private static FormationBlock BlockOf(FormationType? formation, UnitType type) => (formation, type) switch
    {
        (FormationType.TYPE1, UnitType.TYPE_1) => FormationBlock.Front,
        (FormationType.TYPE1, UnitType.TYPE_2) => FormationBlock.Behind,
        (FormationType.TYPE1, UnitType.TYPE_3) => FormationBlock.Beside,
        (FormationType.TYPE2, UnitType.TYPE_1) => FormationBlock.Behind,
        (FormationType.TYPE2, UnitType.TYPE_2) => FormationBlock.Front,
        (FormationType.TYPE2, UnitType.TYPE_3) => FormationBlock.Beside,
        (FormationType.TYPE3, UnitType.TYPE_1) => FormationBlock.Behind,
        (FormationType.TYPE3, UnitType.TYPE_2) => FormationBlock.Beside,
        (FormationType.TYPE3, UnitType.TYPE_3) => FormationBlock.Front,
        _ => FormationBlock.None,
    };

    private static int RankAmongItsType(List<EcsFightUnitVo> soldiers, EcsFightUnitVo unit)
    {
        var rank = 0;
        foreach (var soldier in soldiers)
        {
            if (soldier.key == unit.key)
                return rank;

            if (soldier.ecsUnitDicVo.UnitType == unit.ecsUnitDicVo.UnitType)
                rank++;
        }

        // A soldier who is not in the list is given the first place.
        return 0;
    }

    private List<EcsFightUnitVo>? RallyListAt(int index) => index switch
    {
        1 => rallyPointVos1,
        2 => rallyPointVos2,
        3 => rallyPointVos3,
        _ => null,
    };

    // The last soldier steps into the gap, so that the rest of the formation can stand still.
    private void CloseRanksBehind(EcsFightUnitVo unit)
    {
        foreach (var soldiers in RallyLists)
        {
            // Losing B from A, B, C, D leaves A, D, C. If the leaver is last he is written over
            // himself and dropped. The search repeats because enrolling does not check for a
            // soldier already listed.
            for (var gap = soldiers.IndexOf(unit); gap >= 0; gap = soldiers.IndexOf(unit))
            {
                soldiers[gap] = soldiers[^1];
                soldiers.RemoveAt(soldiers.Count - 1);
            }
        }
    }
}
