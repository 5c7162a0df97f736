namespace GameLogic.LogicUI.EcsFight;

/// <summary>Every level with its best time; a cleared one can be fought again.</summary>
public partial class UI_EcsFightHistoryPanel : IContainer
{
    private const int UnclearedPage = 0;
    private const int ClearedPage = 1;

    public void InitPanel(object? args) => list_History.RenderCell = UpdateHistoryRender;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Close.Clicked, ClosePanel);
        this.RegistListener(isRegist, img_Mask.Clicked, ClosePanel);
    }

    public void Startup() => list_History.Count = DicManager.Inst.LevelDicTable.DataList.Count;

    private void UpdateHistoryRender(int index, Widget item)
    {
        var row = (UI_EcsFightHistoryRender)item;
        LevelDicVo level = DicManager.Inst.LevelDicTable.DataList[index];
        LevelCompleteVo? record = FightDataProxy.Inst.GetLevelCompleteVo(level.Id);
        row.txt_Title.Text = level.Name;
        row.img_Leader.Url = ResUtl.GetCommonUrl(level.AttHeadIcon);
        row.c_State.Page = record is null ? UnclearedPage : ClearedPage;
        row.btn_Fight.Clicked.Clear();
        if (record is null)
            return;

        row.txt_Time.Text = TextUtl.GetTimeFormat1(record.time);
        row.btn_Fight.Clicked.Add(() => StartFight(level));
    }

    private void StartFight(LevelDicVo level)
    {
        this.SendNotice(NoticeEvent.ECS_LEVEL_CHOOSE_START, level);
        ClosePanel();
    }

    private void ClosePanel() => this.HideAndRemoveFromParent();
}
