/*
 * Stores the account, which a fresh start takes from the newest snapshot that holds it sound.
 */
namespace GameLogic.Data;

/// <summary>The account: the only file that outlives a run.</summary>
public sealed class PlayerFile : DataFile<PlayerFile>
{
    public string playerName = "";
    public int playerId;

    /// <summary>Unspent talent points.</summary>
    public int natural;
    public int totalNatural;
    public int winNum;
    public int playNum = 1;
    public int maxCrossAreaId;
    public List<UnlockTechnologyVo> unLockTechnologyVoList = [];
    public List<AchievementVo> achievementVoList = [];
    public float bgVoice = 0.5f;
    public float effectVoice = 0.5f;
    public bool hitTxtShow = true;

    /// <summary>
    /// Replaces the shared reset, which would blank the stored text and register a new instance;
    /// here only the isNew marks are cleared.
    /// </summary>
    public override void ResetFile() => achievementVoList.ForEach(achievement => achievement.isNew = false);
}
