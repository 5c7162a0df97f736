namespace GameLogic.Logic;

/// <summary>
/// Anything that stands or walks in the town. The simulation changes these records; the entity world draws them.
/// </summary>
public interface IEcsUnitVo
{
    ForceType GetForceType();

    int GetKey();

    float GetAttack();

    float GetDefend();

    float GetHp();

    float GetMaxHp();

    GeneralVo? GetGeneralVo();

    void SetHp(float value);

    void SetMaxHp(float value);

    float GetMoveSpeed();

    /// <summary>Attack before the bonuses of the damage rule.</summary>
    float GetBaseAttack();

    /// <summary>How many targets one attack hits.</summary>
    int GetAttackNum();

    /// <summary>Seconds until the next attack may start; below zero means ready.</summary>
    float GetAttackCD();

    /// <summary>The interval last given to <see cref="ResetAttackCd"/>.</summary>
    float GetAttackResetCd();

    void SetAttackCD(float value);

    float GetAttackRange();

    Vector3 GetPosition();

    /// <summary>The point aimed at; zero without a target.</summary>
    Vector3 GetTargetPosition();

    bool IsBlue();

    bool IsRed();

    bool IsReadyAttack();

    bool IsAlive();

    bool IsBuild();

    /// <summary>Whether the unit picks targets and attacks them.</summary>
    bool IsFightUnit();

    bool IsMoveUnit();

    IEcsUnitVo? GetTargetVo();

    void SetTargetVo(IEcsUnitVo? ecsUnitVo);

    /// <summary>Walks one frame along the current path, faster by the given percentage.</summary>
    void Move(int moveSpeedAdd);

    void StopMove();

    /// <summary>Whether the unit has a target and it lives.</summary>
    bool HasLivingTarget();

    /// <summary>Whether a living target is strictly inside the attack range.</summary>
    bool InAttackRange();

    void ReduceResearchCD(float value);

    bool NeedResearchTarget();

    /// <summary>Adds an interval to the attack countdown, so that time overshot carries over.</summary>
    void ResetAttackCd(float value);

    void ResetSearchCd();

    /// <summary>Whether enemies may choose the unit as their target.</summary>
    bool CanAttack();

    /// <summary>Retires a removed record; from then on it counts as dead.</summary>
    void Clear();
}
