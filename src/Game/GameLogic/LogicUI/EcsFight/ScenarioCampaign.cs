namespace GameLogic.LogicUI.EcsFight;

/// <summary>
/// The chapters and levels of one scenario, and how far the player has come in it. Level ids run on across the
/// scenarios, so the furthest level won and the level before a chapter are sought among the scenario's own levels:
/// a win in one scenario opens nothing in another, and a scenario's first chapter is open from the start.
/// </summary>
public sealed class ScenarioCampaign(int battleId)
{
    private static LevelDicTable Levels => DicManager.Inst.LevelDicTable;

    /// <summary>The scenario that the run is played on.</summary>
    public static ScenarioCampaign OfRun => new(FightDataProxy.Inst.BattleId);

    public int BattleId => battleId;

    /// <summary>The furthest normal level won in this scenario; 0 before any.</summary>
    public int Furthest => Levels.GetBattleLevelDicVos(battleId)
        .Where(level => FightDataProxy.Inst.IsCompleteLevel(level.Id))
        .Select(level => level.Id)
        .DefaultIfEmpty(0)
        .Max();

    /// <summary>A reward level belongs to the scenario of the level that unlocks it.</summary>
    public static int ScenarioOf(LevelDicVo level) => level.LevelType == LevelType.REWARD
        ? Levels.GetLevelDicVoById(level.UnlockId)?.BattleId ?? 0
        : level.BattleId;

    public bool Has(int chapterId) => LevelsOf(chapterId).Count > 0;

    /// <summary>The chapter's levels of this scenario, in the order of play.</summary>
    public List<LevelDicVo> LevelsOf(int chapterId) =>
        Levels.GetChapterLevelDicVos(chapterId).FindAll(level => ScenarioOf(level) == battleId);

    /// <summary>Won, or passed by a win further on; a reward level counts once the level that unlocks it is won.</summary>
    public bool IsCleared(LevelDicVo level) => Furthest >= (level.LevelType == LevelType.REWARD ? level.UnlockId : level.Id);

    /// <summary>Open once the scenario's level before the chapter is won; its first chapter is open from the start.</summary>
    public bool IsOpen(int chapterId)
    {
        if (LevelsOf(chapterId) is not [var first, ..])
            return false;
        if (first.LevelType == LevelType.REWARD)
            return IsCleared(first);

        List<LevelDicVo> own = Levels.GetBattleLevelDicVos(battleId);
        int place = own.IndexOf(first);
        return place <= 0 || IsCleared(own[place - 1]);
    }
}
