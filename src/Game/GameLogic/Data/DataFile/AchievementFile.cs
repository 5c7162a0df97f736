namespace GameLogic.Data;

/// <summary>The achievements gained in this run.</summary>
public sealed class AchievementFile : DataFile<AchievementFile>
{
    public List<AchievementVo> achievementVoList = [];
}
