namespace Varnholt.Dev.Checks.Tables;

/// <summary>Fighters can hit and reach their targets, and civilians are not mistaken for troops.</summary>
internal sealed class UnitsRule : TableRule
{
    // A unit stops at a building's edge, this far from the centre of the cell it strikes.
    private const float BuildingStandOff = 3.5f;

    // The search for targets goes by cells of this size and misses what lies in a part of one.
    private const float SearchCell = 5;

    protected override void Inspect()
    {
        foreach (EcsUnitDicVo unit in Rows<EcsUnitDicVo>())
        {
            if (unit.Id is >= UnitIds.Woodcutter and <= UnitIds.Horse)
                InspectCivilian(unit);
            else
                InspectFighter(unit);
        }
    }

    private void InspectCivilian(EcsUnitDicVo unit)
    {
        Require(unit, unit.UnitType is < UnitTypes.Infantry or > UnitTypes.Magician, "a civilian must not be of a troop class");
        Require(unit, unit.Models.Count == 0, "a civilian must have no step models: there is no wave in peacetime");
    }

    private void InspectFighter(EcsUnitDicVo unit)
    {
        Require(unit, unit.AttackId is >= AttackIds.Melee and <= AttackIds.Magic, "a fighter needs \"attackId\" 1 to 4");
        Require(unit, unit is { HitRate: > 0, MissRate: > 0, CriticalRate: > 0, UnCriticalRate: > 0 },
            "hit, dodge and both critical ratings must be above 0: any rating always beats none");
        Require(unit,
            unit.DefendProps.DistinctBy(resistance => resistance.PropType).Count(resistance => resistance.PropValue > 0) >= 4,
            "an element does double damage against no resistance, so a fighter may lack only one");
        if (unit.AttackId == AttackIds.Melee)
            Require(unit, unit.AttRange > BuildingStandOff, $"melee reach must be above {BuildingStandOff}");
        else
            Require(unit, unit.AttRange > 0 && unit.AttRange % SearchCell == 0, $"range must be a multiple of {SearchCell}");
    }
}
