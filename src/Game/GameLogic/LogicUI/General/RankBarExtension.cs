namespace GameLogic.LogicUI.General;

/// <summary>Fills a bar with a general's way from one rank to the next.</summary>
internal static class RankBarExtension
{
    /// <summary>
    /// Merit comes only from the bag, paid in one go, so the bar counts the merit held towards what is still missing:
    /// full means the promotion can be bought, and the figure goes on past the need. At the highest rank the bar is hidden.
    /// </summary>
    public static void ShowRankProgress(this ProgressBar bar, GeneralVo general)
    {
        bar.Visible = general.nextGeneralOfficialDicVo is not null;
        if (general.nextGeneralOfficialDicVo is not { } next)
            return;

        int reached = general.currentGeneralOfficialDicVo?.Exploit ?? 0;
        int held = ItemDataProxy.Inst.GetItemNum(ItemID.EXPLOIT);
        bar.Max = next.Exploit - reached;
        bar.Value = general.exploit - reached + held;
    }
}
