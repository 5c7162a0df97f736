/*
 * Holds the commands behind the panel's buttons. RegistCommands pairs each button with a method,
 * and most of these write straight into a data proxy or manager. Commands that grant an amount
 * take it from GetAddNum, and AddFightEquip takes its level from the combo box. Both level
 * commands go through Complete, which skips levels already won.
 */
using Varnholt.Publisher;

namespace GameLogic.LogicUI.Gm;

// The buttons below the list.
public partial class UI_GmMain
{
    private const int FastStudy = 5;
    private const int FastBuilding = 20;
    private const int LevelsAtOnce = 5;
    private const int PiecesAtOnce = 10;

    private static readonly ItemType[] Stores = [ItemType.ZIYUAN, ItemType.PRODUCT, ItemType.BAOSHI, ItemType.OTHER];

    private static FightDataProxy Progress => FightDataProxy.Inst;

    private static void SpeedUpStudy() => GameConfigManager.Inst.studySpeed = FastStudy;

    private static void SpeedUpBuilding() => GameConfigManager.Inst.buildSpeed = FastBuilding;

    private static void StopAutoPickup() => Progress.AutoPickupTime = 0;

    /// <summary>
    /// Flips the flag: true with true gives false, false with true gives true.
    /// </summary>
    private static void SwitchAutoSelect() => EcsFightManager.Inst.isAutoSelectTechnology ^= true;

    private static void LogCameraPermission() =>
        LogUtl.Log($"相机权限 {PublisherPlatform.Current.HasPermission("android.permission.CAMERA")}");

    private static void EmptyStores()
    {
        foreach (ItemDicVo row in Stores.SelectMany(Tables.ItemDicTable.GetItemDicVoByType))
        {
            // Item kinds that the player does not hold have no entry and are skipped.
            if (ItemDataProxy.Inst.GetItemById(row.Id) is { } held)
                ItemDataProxy.Inst.PayItem(held);
        }
    }

    /// <summary>
    /// The largest int serves as no limit.
    /// </summary>
    private static void CompleteAllLevels() => Complete(Tables.LevelDicTable.DataList, int.MaxValue);

    // Reward levels never count as the furthest one won, so the way on is walked from one starting point.
    private static void CompleteNextLevels()
    {
        int furthest = Progress.GetMaxCompleteLevelId();
        List<LevelDicVo> road = [.. Tables.LevelDicTable.DataList];
        // Starts just after the furthest level: found at index 4, it skips 5 rows. When it is not
        // found, FindIndex gives -1, so nothing is skipped and the walk starts at the first level.
        Complete(road.Skip(road.FindIndex(level => level.Id == furthest) + 1), LevelsAtOnce);
    }

    private static void Complete(IEnumerable<LevelDicVo> candidates, int most)
    {
        // Levels already won are filtered out before the limit applies, so a limit of 5 means five
        // newly won levels. The filter runs lazily, testing each level only when the loop reaches
        // it.
        foreach (LevelDicVo level in candidates.Where(level => !Progress.IsCompleteLevel(level.Id)).Take(most))
            Progress.CompleteEcsFight(level.Id, LevelCompleteVo.Untimed);
    }

    /// <summary>
    /// Called with true to add and false to remove. The table is built anew each time, but
    /// delegates for the same method and target compare equal.
    /// </summary>
    private void RegistCommands(bool isRegist)
    {
        (Button, Action)[] commands =
        [
            (btn_StudySpeed5, SpeedUpStudy),
            (btn_BuildSpeed, SpeedUpBuilding),
            (btn_VisitNum, AddVisits),
            (btn_NaturalNum, AddTalentPoints),
            (btn_Res0, EmptyStores),
            (btn_AddSkill, OpenCardChoice),
            (btn_PublisherTrack, LogCameraPermission),
            (btn_Release, LeaveDebugMode),
            (btn_AllComplete, CompleteAllLevels),
            (btn_Complete5, CompleteNextLevels),
            (btn_AutoSelectTechnology, SwitchAutoSelect),
            (btn_AddEquip, AddFightEquip),
            (btn_SkipGuide, GuideDataProxy.Inst.SkipGuide),
            (btn_ClearPicTime, StopAutoPickup),
            (btn_ClearUnlockTechnology, TechnologyDataProxy.Inst.RemoveAllUnlockTechnology),
        ];
        foreach ((Button button, Action command) in commands)
            this.RegistListener(isRegist, button.Clicked, command);
    }

    private void AddVisits() => GeneralDataProxy.Inst.AddVisitNum(GetAddNum());

    private void AddTalentPoints() => PlayerDataProxy.Inst.AddNatural(GetAddNum());

    private void OpenCardChoice() => this.SendNotice(SystemEvent.OPEN_MODULE, ModuleName.CardChoose);

    private void LeaveDebugMode()
    {
        // Switched off before the notice goes out, so that whoever hears it already finds debug
        // mode ended.
        App.isDebug = false;
        this.SendNotice(NoticeEvent.RELEASE_CHANGE);
    }

    private void AddFightEquip()
    {
        // The combo box holds level ids as text, so an empty choice fails to parse and nothing is
        // granted. The level must also have at least one drop, as one is picked by index below.
        if (!int.TryParse(comBoxLevel.SelectedItem, out int levelId)
            || Tables.LevelDicTable.GetLevelDicVoById(levelId) is not { DropConfig: [_, ..] drops } level)
            return;

        for (int i = 0; i < PiecesAtOnce; i++)
        {
            // The upper bound is exclusive, hence the added one: limits of 2 and 4 call for 2 to 5
            // and give 2, 3 or 4. Level and drop are drawn afresh for each piece.
            int pieceLevel = Dice.Range(level.MinEquipLvAdd, level.MaxEquipLvAdd + 1);
            EquipDataProxy.Inst.AddNewEquip(drops[Dice.Range(0, drops.Count)].Id, pieceLevel);
        }
    }
}
