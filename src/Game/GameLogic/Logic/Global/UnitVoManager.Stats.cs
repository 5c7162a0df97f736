/*
 * Works out hit points and battle bonuses for soldiers and buildings. InitUnitProp sets up one
 * unit from its row, the level and the current bonuses; the Update methods push a changed bonus to
 * those already standing, picked out by ForRedBuilds or ForSoldiers. Hit points from either way
 * are computed in UpdateHp, which draws on TechnologyManager, the battle's calculator and the
 * level.
 */
namespace GameLogic.Logic;

public sealed partial class UnitVoManager
{
    public EcsFightCalculate calculate => battle.EcsFightCalculate;

    public EcsLevelVo? ecsLevelVo => battle.LevelFlow.ecsLevelVo;

    public int buffAttSpeedAdd => battle.SideBuffs.buffAttSpeedAdd;

    public void UpdateWoodBuildHp() => ForRedBuilds(build => build.IsWoodChengFang, UpdateHp);

    public void UpdateStoneBuildHp() => ForRedBuilds(build => build.IsStoneChengFang, UpdateHp);

    public void UpdateWoodTowerProp() =>
        ForRedBuilds(build => build.buildVo.buildId == BuildIds.WoodTower, build => build.UpdatePropValue());

    public void UpdateStoneTowerProp() =>
        ForRedBuilds(build => build.buildVo.buildId == BuildIds.StoneTower, build => build.UpdatePropValue());

    public void UpdateRedUnitAttack(UnitType unitType) => ForSoldiers(unitType, soldier => soldier.UpdateBaseAttack());

    public void UpdateRedUnitMaxHp(UnitType unitType) => ForSoldiers(unitType, UpdateHp);

    /// <summary>
    /// The value replaces the earlier one and is not added to it, so the caller passes the whole
    /// bonus. The same holds for the attack number below.
    /// </summary>
    public void UpdateRedUnitAttackRange(UnitType unitType, float attRangeAdd) =>
        ForSoldiers(unitType, soldier => soldier.attackRangeAdd = attRangeAdd);

    public void UpdateRedUnitAttackNumAdd(UnitType unitType, int attackNumAdd) =>
        ForSoldiers(unitType, soldier => soldier.attackNumAdd = attackNumAdd);

    /// <summary>
    /// Fills up to the maximum already stored without computing it again; a null build is ignored.
    /// </summary>
    public void RepairBuild(EcsBuildUnitVo? build) => build?.SetHp(build.maxHp);

    public void ResetAttackCd(IEcsUnitVo ecsUnitVo) => ecsUnitVo.ResetAttackCd(battle.Attacks.GetAttackInterval(ecsUnitVo));

    /// <summary>
    /// The properties are set before the cooldown, so the attack interval is asked for a unit that
    /// is already set up. A building also gets its position here, a moving unit does not.
    /// </summary>
    private void InitUnitProp(IEcsUnitVo ecsUnitVo, Vector3 birthPosition)
    {
        if (ecsUnitVo is EcsFightUnitVo unit)
        {
            unit.UpdatePropValue();
            ApplyBattleBonuses(unit);
        }
        else if (ecsUnitVo is EcsBuildUnitVo build)
        {
            build.SetPosition(birthPosition);
            build.UpdatePropValue();
        }

        UpdateHp(ecsUnitVo);
        if (ecsUnitVo.IsFightUnit())
            ResetAttackCd(ecsUnitVo);
    }

    private void ApplyBattleBonuses(EcsFightUnitVo unit)
    {
        // Units of other forces take their attack factor and experience from the level, or 1 and 0
        // when there is none, and get none of the bonuses below.
        if (!unit.IsRed())
        {
            unit.levelAttAdd = ecsLevelVo?.AttAdd ?? 1;
            unit.exp = ecsLevelVo?.StepExp ?? 0;
            return;
        }

        // Gives a newcomer the bonuses that soldiers already present received through the Update
        // methods, so both fight alike.
        unit.attackRangeAdd = calculate.AttRangeAdd(unit.ecsUnitDicVo.UnitType);
        unit.attackNumAdd = calculate.AttNumAdd(unit.ecsUnitDicVo.UnitType);
    }

    /// <summary>Recomputes the maximum and heals the unit to it.</summary>
    private void UpdateHp(IEcsUnitVo ecsUnitVo)
    {
        // The Red case must stand before the general one, which would otherwise match first and
        // scale the player's soldiers by the level. Without a level the factor is 1.
        var hp = ecsUnitVo switch
        {
            EcsBuildUnitVo build => build.buildVo.levelDicVo.Hp * Raised(DefenceHpPercent(build)),
            EcsFightUnitVo { forceType: ForceType.Red } unit => RedUnitHp(unit),
            EcsFightUnitVo unit => unit.ecsUnitDicVo.Hp * (ecsLevelVo?.HpAdd ?? 1),
            _ => 0,
        };
        ecsUnitVo.SetHp(hp);
        ecsUnitVo.SetMaxHp(hp);
    }

    private float RedUnitHp(EcsFightUnitVo unit)
    {
        var row = unit.ecsUnitDicVo;
        var classBonus = calculate.HpAdd(row.UnitType);
        // The general's factor applies to the row's hit points alone, the technology percentage to
        // the whole sum. A row of 100, a factor of 1.2, 30 from the general, 20 for the arm and 10
        // percent give (120 + 30 + 20) * 1.1 = 187.
        return (row.Hp * unit.GetGeneralHpAdd() + (unit.generalVo?.hpAdd ?? 0) + classBonus) * Raised(SoldierHpPercent(row.Id));
    }

    /// <summary>
    /// Turns whole percent into a factor: 15 becomes 1.15, and 0 becomes 1 and changes nothing.
    /// </summary>
    private static float Raised(int percent) => 1 + percent * 0.01f;

    private static int DefenceHpPercent(EcsBuildUnitVo build) => build switch
    {
        { forceType: ForceType.Red, IsWoodChengFang: true } => TechnologyManager.Inst.GetWoodChengFangHpAdd(),
        { forceType: ForceType.Red, IsStoneChengFang: true } => TechnologyManager.Inst.GetStoneChengFangHpAdd(),
        _ => 0,
    };

    /// <summary>
    /// Goes by unit id, so light and heavy soldiers have technologies of their own, while the class
    /// bonus in RedUnitHp goes by arm.
    /// </summary>
    private static int SoldierHpPercent(UnitId unitId) => unitId switch
    {
        UnitIds.Infantry => TechnologyManager.Inst.BuBingHpAddPercent,
        UnitIds.HeavyInfantry => TechnologyManager.Inst.ZhongBuBingHpAddPercent,
        UnitIds.Archer => TechnologyManager.Inst.GongBingHpAddPercent,
        UnitIds.Crossbowman => TechnologyManager.Inst.NuBingHpAddPercent,
        UnitIds.Cavalry => TechnologyManager.Inst.QiBingHpAddPercent,
        UnitIds.HeavyCavalry => TechnologyManager.Inst.ZhongQiBingHpAddPercent,
        _ => 0,
    };

    private void ForRedBuilds(Func<EcsBuildUnitVo, bool> matches, Action<EcsBuildUnitVo> update)
    {
        // The filter runs while the list is being walked, so update must not add or remove
        // buildings. Fallen ones are skipped, or UpdateHp would give them hit points again.
        foreach (var build in buildUnitVos.Where(build => build.IsRed() && build.IsAlive() && matches(build)))
            update(build);
    }

    // The dying are passed over: new hit points would bring them back to life.
    private void ForSoldiers(UnitType unitType, Action<EcsFightUnitVo> update)
    {
        // Walks the live list as well, so update may change a soldier but not the list. Civilians
        // are not in it, even if they share the unit type.
        foreach (var soldier in armyUnitVos.Where(soldier => soldier.ecsUnitDicVo.UnitType == unitType && soldier.IsAlive()))
            update(soldier);
    }
}
