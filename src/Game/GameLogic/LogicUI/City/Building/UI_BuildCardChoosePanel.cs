/*
 * Switches the bottom panel between build cards, one building, and a whole kind of building
 * through c_State. The chosen tab decides which table rows go into cardList, and the list draws
 * its cards from there by index. Clicks and locked drags on cards come back as notices that show a
 * tip, while notices about buildings refresh the matching cards or close the panel.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The panel along the bottom: the build cards in their tabs, or what there is to know of a building.</summary>
public partial class UI_BuildCardChoosePanel : IContainer, IBuildSource
{
    private const int CardsPage = 1;
    private const int BuildingPage = 2;
    private const int AllOfAKindPage = 3;

    public List<BuildDicVo> cardList { get; } = [];
    public BuildVo? showBuildVo { get; set; }

    public void InitPanel(object? args) => list_Card.RenderCell = UpdateCardRender;

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice<BuildDicVo>(isRegist, NoticeEvent.BUILD_DESC_TIPS, ShowBuildInfoTips);
        this.RegistNotice<BuildDicVo>(isRegist, NoticeEvent.BUILD_UNLOCK_TIPS, ShowBuildUnlockTips);
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.TOWN_BUILD_SUC, BuildSuc);
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.TOWN_BUILD_DESTORY, BuildDestory);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, c_Page.Changed, ShowCardByType);
        this.RegistListener(isRegist, btn_Close.Clicked, HidePanel);
    }

    public void Reset() => showBuildVo = null;

    public void ShowCardType()
    {
        c_State.Page = CardsPage;
        ShowCardByType();
        t_Show.Play();
        buildInfo.Show();
    }

    public void ShowCardByType()
    {
        BuildDicTable table = DicManager.Inst.BuildDicTable;
        // Tabs count from 0 and the building types they stand for from 1, so tab 0 shows the type
        // with value 1.
        var type = (BuildType)(c_Page.Page + 1);
        // The SPECIAL tab also takes in the ZI_YUAN buildings, listed after its own.
        BuildType[] types = type == BuildType.SPECIAL ? [type, BuildType.ZI_YUAN] : [type];

        cardList.Clear();
        cardList.AddRange(types.SelectMany(table.GetBuildsByBuildType).Where(static row => row.CanShow));
        // Set only after cardList is filled, because UpdateCardRender indexes into it.
        list_Card.Count = cardList.Count;
        list_Card.ScrollTo(0);
    }

    public void ShowBuildInfo(BuildVo buildVo)
    {
        showBuildVo = buildVo;
        c_State.Page = BuildingPage;
        buildInfo.ShowBuildInfo(buildVo);
        t_Show.Play();
    }

    public void ShowBuildsInfo(BuildVo buildVo)
    {
        // A kind that cannot rest has nothing to order here, so the panel keeps its present page.
        if (!buildVo.dicVo.CanRest)
            return;

        c_State.Page = AllOfAKindPage;
        buildAllInfo.ShowBuildInfo(buildVo);
    }

    /// <summary>
    /// An open building has an empty path and shows its description alone; a locked one gets the
    /// path on a second line.
    /// </summary>
    public void ShowBuildInfoTips(BuildDicVo row) =>
        ShowTips(UnlockPath.ToBuild(row) is { Length: > 0 } path ? $"{row.Desc}\n{path}" : row.Desc);

    public void ShowBuildUnlockTips(BuildDicVo row) => ShowTips(UnlockPath.ToBuild(row));

    private void ShowTips(string text)
    {
        txt_BuildInfo.Text = text;
        t_TipsShow.Play();
    }

    private void UpdateCardRender(int index, Widget cell) => (cell as UI_BuildCard)?.ShowCardInfo(cardList[index]);

    /// <summary>
    /// Fills the cards of this kind again, so that their price and lock are worked out anew.
    /// </summary>
    private void BuildSuc(BuildVo buildVo)
    {
        foreach (UI_BuildCard card in list_Card.Children.OfType<UI_BuildCard>())
        {
            if (card.buildDicVo.Id == buildVo.buildId)
                card.ShowCardInfo(buildVo.dicVo);
        }
    }

    /// <summary>
    /// Compares buildKey and not buildId, so the fall of another building of the same kind leaves
    /// the panel open.
    /// </summary>
    private void BuildDestory(BuildVo buildVo)
    {
        if (showBuildVo?.buildKey == buildVo.buildKey)
            HidePanel();
    }

    private void HidePanel() => this.Hide();
}
