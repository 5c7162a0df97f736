using GameLogic.LogicUI.City;

namespace GameLogic.LogicUI;

/// <summary>
/// Puts into words what the rules refuse the player. The rules raise a notice and say nothing to the screen; this shows
/// the toast while the notice is sent, so the words come at the moment the rule spoke.
/// </summary>
internal static class RuleWords
{
    public static void Listen(INotice listener, bool isRegist)
    {
        listener.RegistNotice(isRegist, NoticeEvent.ITEM_SHORT, ItemShort);
        listener.RegistNotice(isRegist, NoticeEvent.BUILD_MAX_LEVEL, BuildMaxLevel);
        listener.RegistNotice(isRegist, NoticeEvent.TOWN_GROUND_TAKEN, GroundTaken);
        listener.RegistNotice(isRegist, NoticeEvent.TOWN_BUILD_REFUSED, BuildRefused);
        listener.RegistNotice(isRegist, NoticeEvent.TOWN_REPAIR_SHORT, RepairShort);
        listener.RegistNotice(isRegist, NoticeEvent.GENERAL_VISIT_TOKENS_SHORT, TokensShort);
        listener.RegistNotice(isRegist, NoticeEvent.GAME_SAVE_FAILED, SaveFailed);
    }

    /// <summary>What the loading found wrong with the save, once the game is in view.</summary>
    public static void ShowLoadWarning(string warning) => MsgUtl.ShowTips(LanIds.AlertTitle, warning);

    private static void ItemShort(ItemVo item) => MsgUtl.ShowMsgById(LanIds.NotEnoughItem, item.dicVo.Name);

    private static void BuildMaxLevel(BuildDicVo row) => MsgUtl.ShowMsgById(LanIds.BuildMaxLevel, row.Name);

    private static void GroundTaken() => MsgUtl.ShowMsgById(LanIds.CellTaken);

    /// <summary>Said where the building was let go.</summary>
    private static void BuildRefused(PlacementFault fault, BuildDicVo row, GridCell? cell) =>
        MsgUtl.ShowMsgAt(PlacementWords.Describe(fault, row, cell), Stage.Pointer);

    private static void RepairShort(List<ItemVo> cost) =>
        MsgUtl.ShowMsgById(LanIds.RepairShortage, string.Concat(cost.Select(item => item.GetSimpleDesc() + " ")));

    private static void TokensShort() => MsgUtl.ShowMsgById(LanIds.NotEnoughTokens);

    private static void SaveFailed(Exception failure) => SayWhereSeen(SaveNotices.Failed(failure));

    /// <summary>
    /// A toast in a window out of sight, as a save on leaving it fails, would be gone before the player looks again, so
    /// it waits for the window to be seen again; of several such, only the last is said.
    /// </summary>
    private static void SayWhereSeen(string words)
    {
        if (Application.HasFocus)
        {
            MsgUtl.ShowMsg(words);
            return;
        }

        UnseenWords unseen = GameContext.Current.Get<UnseenWords>();
        if (unseen.Words is null)
            Application.FocusChanged += unseen.SayOnReturn;
        unseen.Words = words;
    }

    private sealed class UnseenWords
    {
        public string? Words { get; set; }

        public void SayOnReturn(bool hasFocus)
        {
            if (!hasFocus || Words is not { } words)
                return;
            Application.FocusChanged -= SayOnReturn;
            Words = null;
            MsgUtl.ShowMsg(words);
        }
    }
}
