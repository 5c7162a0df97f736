namespace GameLogic.LogicUI.EcsFight;

/// <summary>
/// A chapter on the map: shown in the runs of its own scenario only, grey until the campaign reaches it, and marked when
/// its expedition is back.
/// </summary>
public partial class UI_ChapterRender : INotice
{
    public bool isOpen { get; set; }
    public int chapterId { get; set; }

    public void CheckOpen(int chapterId, ScenarioCampaign campaign)
    {
        this.chapterId = chapterId;
        Title = DicManager.Inst.ChapterDicTable.Get(chapterId).Name;
        Visible = campaign.Has(chapterId);
        if (campaign.IsOpen(chapterId))
            ShowOpen();
        else
            ShowClose();
        CheckRedPoint();
        Clicked.Add(ShowChapterPanel);
    }

    public void ShowOpen() => SetOpen(true);

    public void ShowClose() => SetOpen(false);

    public void CheckRedPoint() => img_RedPoint.Visible = FightDataProxy.Inst.GetHookVo(chapterId) is { IsComplete: true };

    private void SetOpen(bool open)
    {
        isOpen = mcEffect.Playing = mcEffect.Visible = open;
        Greyed = img_Lock.Visible = !open;
    }

    private void ShowChapterPanel()
    {
        if (isOpen)
            this.SendNotice(NoticeEvent.ECS_CHAPTER_PANEL_SHOW, chapterId);
    }
}
