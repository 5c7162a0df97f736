/*
 * Puts the saved player file behind properties that read and write it directly, so there is
 * nothing to copy back before a save. Init swaps in the loaded file and builds the talent ledger
 * over its list. Two balances work together: spending lowers natural alone, while totalNatural
 * keeps the full sum that ResetNatural gives back. The two reward flags and battleDicVo live in
 * memory and not in the file.
 */
namespace GameLogic.Data;

/// <summary>
/// What belongs to the player rather than to one run: name, talents, best achievements and volumes. Points and talents
/// outlast every run.
/// </summary>
public sealed class PlayerDataProxy : Singleton<PlayerDataProxy>, IDataProxy
{
    private PlayerFile playerFile = new();
    /// <summary>
    /// Writes into the list inside playerFile, so it must be rebuilt whenever playerFile is
    /// replaced, or new talents would go to the old list.
    /// </summary>
    private UnlockLedger talents = new([]);

    /// <summary>The game was updated since its last start.</summary>
    public bool hasUpdateReward { get; set; }

    /// <summary>That update wiped the saved run.</summary>
    public bool hasDeleteReward { get; set; }

    /// <summary>The scenario chosen for the next run.</summary>
    public BattleDicVo? battleDicVo { get; set; }

    public string PlayerName { get => playerFile.playerName; set => playerFile.playerName = value; }
    public int PlayerId { get => playerFile.playerId; set => playerFile.playerId = value; }
    public int MaxCrossAreaId { get => playerFile.maxCrossAreaId; set => playerFile.maxCrossAreaId = value; }

    /// <summary>
    /// Storing any name that is not empty ends the new player state.
    /// </summary>
    public bool IsNewPlayer => PlayerName.Length == 0;
    public int Natural => playerFile.natural;
    public int TotalNatural => playerFile.totalNatural;
    public int PlayNum => playerFile.playNum;
    public int WinNum => playerFile.winNum;
    public float BgVolume => playerFile.bgVoice;
    public float EffectVoice => playerFile.effectVoice;
    public bool HitTxtShow { get => playerFile.hitTxtShow; set => playerFile.hitTxtShow = value; }
    public IReadOnlyList<UnlockTechnologyVo> UnLockTechnologyVoList => playerFile.unLockTechnologyVoList;

    public void Init()
    {
        playerFile = this.GetFileData<PlayerFile>();
        talents = new UnlockLedger(playerFile.unLockTechnologyVoList);
        playerFile.achievementVoList.ForEach(achievement => achievement.LoadInit());
    }

    public void Run()
    {
    }

    /// <summary>
    /// Both balances must rise together, or a later refund would lose these points.
    /// </summary>
    public void AddNatural(int num)
    {
        playerFile.natural += num;
        playerFile.totalNatural += num;
    }

    /// <summary>
    /// Spends all or nothing: with 5 points, asking for 8 returns false and leaves 5.
    /// </summary>
    public bool UseNatural(int useNum)
    {
        if (playerFile.natural < useNum)
            return false;
        playerFile.natural -= useNum;
        return true;
    }

    /// <summary>Refunds every talent.</summary>
    public void ResetNatural()
    {
        // With 50 gained in all and 20 spent, the balance goes from 30 back to 50. The talents
        // must be cleared along with it, or they would stay for free.
        playerFile.natural = playerFile.totalNatural;
        talents.Clear();
    }

    /// <summary>
    /// Takes no points, so a caller that charges for the talent has to call UseNatural itself.
    /// </summary>
    public void UnlockTechnology(TechnologyId id, int level)
    {
        talents.Add(id, level);
        this.SendNotice(NoticeEvent.TECHNOLOGY_UNLOCK, id);
    }

    public bool HasUnlockTechnology(TechnologyId id) => talents.Contains(id);

    public UnlockTechnologyVo? GetUnlcokMaxTechnologyVo(TechnologyId id) => talents.FindHighest(id);

    public TechnologyLevelDicVo? GetUnlcokMaxTechnologyLevelDicVo(TechnologyId id) => talents.FindHighestRow(id);

    public AchievementVo? GetAchievementVo(AchievementId id) =>
        playerFile.achievementVoList.Find(best => best.achievementId == id);

    /// <summary>
    /// Overwrites the stored record without comparing, so the caller decides whether the new one is
    /// better. A first record is stored as the very object passed in.
    /// </summary>
    public void ChangeAchievement(AchievementVo vo)
    {
        if (GetAchievementVo(vo.achievementId) is not { } best)
        {
            playerFile.achievementVoList.Add(vo);
            return;
        }

        best.isNew = vo.isNew;
        best.args = vo.args;
        // Runs again after the new values are in place, so that it works from them and not from
        // the old ones.
        best.LoadInit();
    }

    public void PlayeAgain()
    {
        playerFile.playNum++;
    }

    public void SetBgVoice(float volume) => playerFile.bgVoice = volume;

    public void SetEffectVoice(float volume) => playerFile.effectVoice = volume;
}
