/*
 * Sells levels of the natural technologies for the points in Account.Natural. Each cell passes the
 * unlock row it offers to StudyClick, which pays, unlocks the level and then refreshes the points
 * and the cells. A reset runs from WatchVideo through the confirmation and the video to
 * WatchVideoComplete, which changes something only if the reward was earned.
 */
namespace GameLogic.LogicUI.BattleChoose;

/// <summary>The talent book: sells the talents that outlast a run, and refunds them all for a video.</summary>
public partial class UI_NaturalChoosePanel : IContainer
{
    private List<TechnologyDicVo> technologyDicVos = [];

    private static PlayerDataProxy Account => PlayerDataProxy.Inst;

    public void InitPanel(object? args)
    {
        list_Natural.RenderCell = UpdateNaturalRender;
        technologyDicVos = DicManager.Inst.TechnologyDicTable.GetnaturalTechnologyDicVo();
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Ok.Clicked, this.Hide);
        this.RegistListener(isRegist, btn_Reset.Clicked, WatchVideo);
    }

    public void Startup()
    {
        // The refund is offered from a PlayNum of 2 upwards.
        btn_Reset.Visible = Account.PlayNum > 1;
        // WatchVideoComplete disables the button after a refund, and it stays so until Startup
        // runs again.
        btn_Reset.Enabled = true;
        ShowNaturalChooseList();
    }

    public void ChooseNaturalComplete() => this.SendNotice(NoticeEvent.CREATE_CHOOSE_NATURAL_COMPLETE);

    private void ShowNaturalChooseList()
    {
        list_Natural.Count = technologyDicVos.Count;
        UpdateLastNatural();
    }

    private void UpdateLastNatural() => txt_Num.Text = $"{Account.Natural}";

    private void UpdateNaturalRender(int index, Widget item)
    {
        var cell = (UI_NaturalChooseRender)item;
        cell.UpdateTechnology(technologyDicVos[index]);
        cell.RegistStudyClick(StudyClick);
    }

    private void StudyClick(TechnologyUnlockDicVo? row)
    {
        // A cell passes null as long as it has no unlock row to offer.
        if (row is null)
            return;

        // The level is unlocked only once UseNatural has accepted the price; otherwise the player
        // is told that points are short.
        if (Account.UseNatural(row.Natural))
            Account.UnlockTechnology(row.TechId, row.TechLv);
        else
            SayShortAbove(row);
        UpdateLastNatural();

        // What is left of the points may no longer reach the other talents.
        foreach (UI_NaturalChooseRender cell in list_Natural.Children.OfType<UI_NaturalChooseRender>())
            cell.UpdateInfo();
    }

    // Over the row, not on it: the row's price is what the player needs to see next to the words.
    private void SayShortAbove(TechnologyUnlockDicVo row)
    {
        string words = LanguageUtl.GetL(LanIds.NotEnoughTalentPoints);
        // Looks for the cell by talent id and places the words at the middle of its top edge: for
        // a cell 200 wide, the local point (100, 0). If no cell matches, the message appears
        // without a set place.
        if (list_Natural.Children.OfType<UI_NaturalChooseRender>().FirstOrDefault(cell => cell.technologyDicVo.Id == row.TechId)
            is { } clicked)
            MsgUtl.ShowMsgAt(words, clicked.ToStage(new Vector2(clicked.Width / 2, 0)));
        else
            MsgUtl.ShowMsg(words);
    }

    private void WatchVideo() => Prompts.Confirm(LanguageUtl.GetL(LanIds.TalentResetOffer), SureWatchVideo);

    private void SureWatchVideo() => PublisherManager.Inst.PlayRewardVideoAd(WatchVideoComplete);

    private void WatchVideoComplete(bool hasReward)
    {
        if (!hasReward)
            return;

        btn_Reset.Enabled = false;
        // The video may end after the panel has been disposed of. The refund is made all the same,
        // and only the redrawing of the list depends on the panel still being there.
        Account.ResetNatural();
        if (!IsDisposed)
            ShowNaturalChooseList();
        PublisherManager.Inst.TrackEvent(PublisherEventName.ResetNatural, new()
        {
            [PublisherEventProperty.points] = Account.TotalNatural,
            [PublisherEventProperty.playNum] = Account.PlayNum,
        });
    }
}
