/*
 * Holds the run's achievement list and forwards entries to PlayerDataProxy when they beat the
 * account's record. Init has to run first, since it replaces the empty starting file with the
 * loaded one.
 */
namespace GameLogic.Data;

/// <summary>The run's achievements; one gained earlier than ever before also goes to the account.</summary>
public sealed class AchievementDataProxy : Singleton<AchievementDataProxy>, IDataProxy
{
    private AchievementFile achievementFile = new();

    public List<AchievementVo> AchievementVoList => achievementFile.achievementVoList;

    public void Init()
    {
        achievementFile = this.GetFileData<AchievementFile>();
        AchievementVoList.ForEach(achievement => achievement.LoadInit());
    }

    public void Run()
    {
    }

    public void AddNewAchievement(AchievementId id, params object[] args)
    {
        // The day leads the arguments: 5 and 7 on day 3 give "3,5,7", and no arguments give "3,".
        var achievement =
            new AchievementVo { achievementId = id, args = $"{TimeDataProxy.Inst.GameTime},{string.Join(',', args)}" };
        achievement.LoadInit();
        AchievementVoList.Add(achievement);
        SyncPlayerAchievement(achievement);
        this.SendNotice(NoticeEvent.NEW_ACHIEVEMENT_GET, achievement);
    }

    public void SyncPlayerAchievement(AchievementVo vo)
    {
        // With no account entry the comparison with null is false, so the first one goes through;
        // an equal time does not replace.
        if (PlayerDataProxy.Inst.GetAchievementVo(vo.achievementId)?.time <= vo.time)
            return;
        vo.isNew = true;
        PlayerDataProxy.Inst.ChangeAchievement(vo);
    }
}
