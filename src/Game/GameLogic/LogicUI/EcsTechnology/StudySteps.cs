/*
 * Answers whether a step of an unlock chain is studied and what still blocks it. Nothing is stored
 * here: each test asks the data proxies again, so the answers follow the player's progress.
 */
namespace GameLogic.LogicUI.EcsTechnology;

/// <summary>Where the player stands on the steps of a technology's unlock chain.</summary>
internal static class StudySteps
{
    /// <summary>Warns of a technology that has none.</summary>
    public static List<TechnologyUnlockDicVo> Of(TechnologyId id)
    {
        List<TechnologyUnlockDicVo> chain = DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockGroupById(id);
        if (chain.Count == 0)
            LogUtl.LogWarning($"不存在的科技解锁ID {id}");
        return chain;
    }

    public static UnlockTechnologyVo? Record(this TechnologyUnlockDicVo step) =>
        TechnologyDataProxy.Inst.GetUnlockTechnologyVo(step.TechId, step.TechLv);

    public static bool IsStudied(this TechnologyUnlockDicVo step) => step.Record() is not null;

    /// <summary>
    /// A step that names no prerequisite never lacks one; otherwise the record is sought by both
    /// technology and level.
    /// </summary>
    public static bool LacksPrerequisite(this TechnologyUnlockDicVo step) =>
        step.PreTechId != TechIds.None && TechnologyDataProxy.Inst.GetUnlockTechnologyVo(step.PreTechId, step.PreTechLv) is null;

    /// <summary>
    /// Reaching the level itself is enough: for LevelId 5, a best of 4 lacks it and 5 does not.
    /// </summary>
    public static bool LacksLevel(this TechnologyUnlockDicVo step) => FightDataProxy.Inst.GetMaxCompleteLevelId() < step.LevelId;

    public static bool IsOpen(this TechnologyUnlockDicVo step) => !step.LacksPrerequisite() && !step.LacksLevel();
}
