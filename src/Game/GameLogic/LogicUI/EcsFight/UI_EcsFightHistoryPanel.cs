/*
 * Flattens scenarios, headings and levels into one list of rows, which the renderer then draws by
 * index. Startup rebuilds the rows on each showing, and the records are looked up as each row is
 * drawn. Choosing a cleared level sends the start notice and closes the panel.
 */
namespace GameLogic.LogicUI.EcsFight;

/// <summary>
/// Every level with its best time, under the name of its scenario, for level names repeat from one scenario to the
/// next: the run's own scenario first, and a bounty chapter under a heading of its own. A cleared level can be fought
/// again.
/// </summary>
public partial class UI_EcsFightHistoryPanel : IContainer
{
    private const int UnclearedPage = 0;
    private const int ClearedPage = 1;
    private const int HeadingPage = 2;
    private const float HeadingHeight = 48;
    private const float LevelHeight = 84;

    /// <summary>
    /// A row has either a heading or a level, never both; the renderer tells them apart by whether
    /// Level is null.
    /// </summary>
    private List<(string? Heading, LevelDicVo? Level)> rows = [];

    public void InitPanel(object? args) => list_History.RenderCell = UpdateHistoryRender;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Close.Clicked, ClosePanel);
        this.RegistListener(isRegist, img_Mask.Clicked, ClosePanel);
    }

    public void Startup()
    {
        // The rows are stored before the count is set, because drawing a cell reads them by index.
        rows = [.. Rows()];
        list_History.Count = rows.Count;
    }

    private static IEnumerable<(string? Heading, LevelDicVo? Level)> Rows()
    {
        int own = FightDataProxy.Inst.BattleId;
        // False sorts before true, so the run's own scenario comes first; the sort is stable and
        // leaves the others in table order.
        foreach (BattleDicVo scenario in DicManager.Inst.BattleDicTable.DataList.OrderBy(scenario => scenario.Id != own))
        {
            // Normal levels share key 0 and so form one group per scenario, while reward levels
            // are grouped by their chapter id. A scenario with normal levels and reward levels in
            // chapters 3 and 5 would get three headings.
            IEnumerable<IGrouping<int, LevelDicVo>> chapters = DicManager.Inst.LevelDicTable.DataList
                .Where(level => ScenarioCampaign.ScenarioOf(level) == scenario.Id)
                .GroupBy(level => level.LevelType == LevelType.REWARD ? level.ChapterId : 0);
            foreach (IGrouping<int, LevelDicVo> chapter in chapters)
            {
                yield return (chapter.Key == 0 ? scenario.Name : $"{scenario.Name}·{DicManager.Inst.ChapterDicTable.Get(chapter.Key).Name}", null);
                foreach (LevelDicVo level in chapter)
                    yield return (null, level);
            }
        }
    }

    private void UpdateHistoryRender(int index, Widget item)
    {
        var row = (UI_EcsFightHistoryRender)item;
        // A cell may be drawn again for another row. Without clearing, its button would also start
        // the level it showed before.
        row.btn_Fight.Clicked.Clear();
        row.Height = rows[index].Level is null ? HeadingHeight : LevelHeight;
        if (rows[index].Level is not { } level)
        {
            row.c_State.Page = HeadingPage;
            row.txt_Heading.Text = rows[index].Heading;
            return;
        }

        LevelCompleteVo? record = FightDataProxy.Inst.GetLevelCompleteVo(level.Id);
        row.txt_Title.Text = level.Name;
        row.img_Leader.Url = ResUtl.GetCommonUrl(level.AttHeadIcon);
        row.c_State.Page = record is null ? UnclearedPage : ClearedPage;
        // An uncleared level has no time to show and gets no click handler, so it cannot be
        // started from here.
        if (record is null)
            return;

        row.txt_Time.Text = TextUtl.GetBestTime(record);
        row.btn_Fight.Clicked.Add(() => StartFight(level));
    }

    private void StartFight(LevelDicVo level)
    {
        this.SendNotice(NoticeEvent.ECS_LEVEL_CHOOSE_START, level);
        ClosePanel();
    }

    private void ClosePanel() => this.HideAndRemoveFromParent();
}
