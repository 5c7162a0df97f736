/*
 * Lets combat code treat a building through the same interface as a walking unit. UpdatePropValue
 * copies the combat values from the building's level row and adds technology bonuses for towers;
 * the range and target checks then work on those values. Call it again after a change of level or
 * technology, as nothing here refreshes them otherwise.
 */
namespace GameLogic.Logic;

/// <summary>
/// The record of a placed building: something to hit and, for towers and the town hall, something that hits back.
/// </summary>
public sealed class EcsBuildUnitVo : EcsUnitVo, IEcsUnitVo
{
    private const float SearchInterval = 1;

    public required BuildVo buildVo { get; set; }
    public Vector3 buildPosition { get; set; }

    public bool IsWoodChengFang => BuildId is BuildIds.WoodWall or BuildIds.WoodTower or BuildIds.WoodGate;

    public bool IsStoneChengFang => BuildId is BuildIds.StoneWall or BuildIds.StoneTower or BuildIds.StoneGate;

    public bool isTower => BuildId is BuildIds.WoodTower or BuildIds.StoneTower;

    public bool IsDamaged => hp < maxHp;

    public bool IsGate => BuildId is BuildIds.WoodGate or BuildIds.StoneGate;

    public bool IsTownHall => BuildId is BuildIds.Hall;

    /// <summary>
    /// The added part is kept apart from the base, so it survives UpdatePropValue.
    /// </summary>
    public int AttackNum => baseAttackNum + attackNumAdd;

    public float AttackRange => baseAttackRange + attackRangeAdd;

    private BuildId BuildId => buildVo.buildId;

    public GeneralVo? GetGeneralVo() => null;

    public float GetBaseAttack() => attack;

    public int GetAttackNum() => AttackNum;

    public float GetAttackRange() => AttackRange;

    public Vector3 GetPosition() => buildPosition;

    public void SetPosition(Vector3 position) => buildPosition = position;

    /// <summary>
    /// Without a target this is the zero vector, which could also be a real place; ask
    /// HasLivingTarget first.
    /// </summary>
    public Vector3 GetTargetPosition() => targetUnitVo?.GetPosition() ?? Vector3.Zero;

    public void SetTargetVo(IEcsUnitVo? ecsUnitVo) => targetUnitVo = ecsUnitVo;

    public bool IsBuild() => true;

    public bool IsMoveUnit() => false;

    public bool IsFightUnit() => isTower || IsTownHall;

    public bool CanAttack() => buildVo.dicVo.CanAttack;

    /// <summary>
    /// A cooldown of exactly 0 is not ready yet.
    /// </summary>
    public bool IsReadyAttack() => attackCd < 0;

    public bool HasLivingTarget() => targetUnitVo?.IsAlive() == true;

    public bool InAttackRange() =>
        targetUnitVo is not null && targetUnitVo.IsAlive() && IsWithin(buildPosition, targetUnitVo.GetPosition(), AttackRange);

    /// <summary>
    /// A missing or dead target is replaced at once, whatever the cooldown. A living one is
    /// reconsidered when searchCd is below 0, and even then a walking target within range is kept.
    /// </summary>
    public bool NeedResearchTarget() =>
        targetUnitVo is null || !targetUnitVo.IsAlive() || (searchCd < 0 && (targetUnitVo.IsBuild() || !InAttackRange()));

    public void ResetSearchCd() => searchCd = SearchInterval;

    /// <summary>
    /// Callers must check IsMoveUnit first, since both movement methods throw.
    /// </summary>
    public void Move(int moveSpeedAdd) => throw CannotMove();

    public void StopMove() => throw CannotMove();

    public void UpdatePropValue()
    {
        // Plain assignment from the level row comes first, so repeated calls do not pile up the
        // tower bonuses added below.
        var level = buildVo.levelDicVo;
        attack = level.Attack;
        speed = level.Speed;
        baseAttackRange = level.AttRange;
        baseAttackNum = level.AttackNum;

        if (isTower)
        {
            var technology = TechnologyManager.Inst;
            // Inside this branch the building is one of the two towers, so not being wooden means
            // stone.
            attack += IsWoodChengFang ? technology.GetWoodTowerAttAdd() : technology.GetStoneTowerAttAdd();
            baseAttackRange += IsWoodChengFang ? technology.GetWoodTowerAttRangeAdd() : technology.GetStoneTowerAttRangeAdd();
        }
    }

    private static NotImplementedException CannotMove() => new("A building cannot move.");
}
