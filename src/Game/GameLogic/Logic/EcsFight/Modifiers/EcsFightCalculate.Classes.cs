/*
 * Exposes the bonuses of the common group and of the four troop classes as flat getters that
 * compute nothing themselves; each reads a TroopModifiers property, which works the figure out
 * from the technologies loaded at that moment. A class figure for speed, attack, hit points,
 * criticals or dodging already includes the common one, so adding the common getter to it would
 * count that bonus twice. Range and flat attack treat archers differently, while target counts,
 * bleeding and sleep come from the class's own technologies alone.
 */
namespace GameLogic.Logic;

/// <summary>Each shared bonus under the name of its class.</summary>
public sealed partial class EcsFightCalculate
{
    public float GetCommonAttSpeedAdd() => common.AttSpeedAdd;
    public float GetInfantryAttSpeedAdd() => infantry.AttSpeedAdd;
    public float GetArcherAttSpeedAdd() => archer.AttSpeedAdd;
    public float GetCavalryAttSpeedAdd() => cavalry.AttSpeedAdd;
    public float GetMagicianAttSpeedAdd() => magician.AttSpeedAdd;

    /// <summary>
    /// The raise scales only the group's own value, and the common total is added afterwards: an
    /// own value of 20 raised by 50 percent gives 30, and a common bonus of 10 makes it 40. Hit
    /// points follow the same formula.
    /// </summary>
    public float GetCommonAttAdd() => common.AttAdd;
    public float GetInfantryAttAdd() => infantry.AttAdd;
    public float GetArcherAttAdd() => archer.AttAdd;
    public float GetCavalryAttAdd() => cavalry.AttAdd;
    public float GetMagicianAttAdd() => magician.AttAdd;

    /// <summary>
    /// With a common bonus of 5 and an own bonus of 8, infantry gets 13 but archers get 8; archers
    /// who have not studied their own still get the common 5.
    /// </summary>
    public float GetCommonAttFix() => common.AttFix;
    public float GetInfantryAttFix() => infantry.AttFix;
    public float GetArcherAttFix() => archer.AttFix;
    public float GetCavalryAttFix() => cavalry.AttFix;
    public float GetMagicianAttFix() => magician.AttFix;

    public float GetCommonAttFixPercent() => common.AttFixPercent;
    public float GetInfantryAttFixPercent() => infantry.AttFixPercent;
    public float GetArcherAttFixPercent() => archer.AttFixPercent;
    public float GetCavalryAttFixPercent() => cavalry.AttFixPercent;
    public float GetMagicianAttFixPercent() => magician.AttFixPercent;

    public float GetCommonHpAdd() => common.HpAdd;
    public float GetInfantryHpAdd() => infantry.HpAdd;
    public float GetArcherHpAdd() => archer.HpAdd;
    public float GetCavalryHpAdd() => cavalry.HpAdd;
    public float GetMagicianHpAdd() => magician.HpAdd;

    public float GetCommonCriticalRate() => common.CriticalRate;
    public float GetInfantryCriticalRate() => infantry.CriticalRate;
    public float GetArcherCriticalRate() => archer.CriticalRate;
    public float GetCavalryCriticalRate() => cavalry.CriticalRate;
    public float GetMagicianCriticalRate() => magician.CriticalRate;

    public float GetCommonCriticalHitRate() => common.CriticalHitRate;
    public float GetInfantryCriticalHitRate() => infantry.CriticalHitRate;
    public float GetArcherCriticalHitRate() => archer.CriticalHitRate;
    public float GetCavalryCriticalHitRate() => cavalry.CriticalHitRate;
    public float GetMagicianCriticalHitRate() => magician.CriticalHitRate;

    public float GetCommonMissRate() => common.MissRate;
    public float GetInfantryMissRate() => infantry.MissRate;
    public float GetArcherMissRate() => archer.MissRate;
    public float GetCavalryMissRate() => cavalry.MissRate;
    public float GetMagicianMissRate() => magician.MissRate;

    /// <summary>
    /// Archers get only their own range bonus, even when it is 0, so a common range technology
    /// leaves their figure unchanged.
    /// </summary>
    public float GetCommonAttRangeAdd() => common.AttRangeAdd;
    public float GetInfantryAttRangeAdd() => infantry.AttRangeAdd;
    public float GetArcherAttRangeAdd() => archer.AttRangeAdd;
    public float GetCavalryAttRangeAdd() => cavalry.AttRangeAdd;
    public float GetMagicianAttRangeAdd() => magician.AttRangeAdd;

    /// <summary>
    /// Infantry gains one more target from its sweep card: a studied value of 2 becomes 3 with it.
    /// </summary>
    public int GetInfantryAttNumAdd() => infantry.AttNumAdd;
    public int GetArcherAttNumAdd() => archer.AttNumAdd;
    public int GetCavalryAttNumAdd() => cavalry.AttNumAdd;
    public int GetMagicianAttNumAdd() => magician.AttNumAdd;

    public bool IsInfantryBleed() => infantry.Bleeds;
    public bool IsArcherBleed() => archer.Bleeds;
    public bool IsCavalryBleed() => cavalry.Bleeds;
    public bool IsMagicianBleed() => magician.Bleeds;

    public float GetInfantryBleedAdd() => infantry.BleedAdd;
    public float GetArcherBleedAdd() => archer.BleedAdd;
    public float GetCavalryBleedAdd() => cavalry.BleedAdd;
    public float GetMagicianBleedAdd() => magician.BleedAdd;

    public float GetInfantrySleepRate() => infantry.SleepRate;
    public float GetArcherSleepRate() => archer.SleepRate;
    public float GetCavalrySleepRate() => cavalry.SleepRate;
    public float GetMagicianSleepRate() => magician.SleepRate;

    /// <summary>
    /// The sleep technology itself counts as 1 and the time technology adds to that, so a value of
    /// 2 there gives 3.
    /// </summary>
    public float GetInfantrySleepTime() => infantry.SleepTime;
    public float GetArcherSleepTime() => archer.SleepTime;
    public float GetCavalrySleepTime() => cavalry.SleepTime;
    public float GetMagicianSleepTime() => magician.SleepTime;
}
