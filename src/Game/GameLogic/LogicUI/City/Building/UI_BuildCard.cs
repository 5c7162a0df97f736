/*
 * Fills a build card from its table row, then answers a click with the building's description and
 * a drag with a placement preview or, while locked, an unlock hint. ShowCardInfo has to run first,
 * because the handlers read the buildDicVo and isUnlock that it sets.
 */
namespace GameLogic.LogicUI.City;

/// <summary>One kind of building: a click tells what it is for, a drag carries it onto the town.</summary>
public partial class UI_BuildCard
{
    private const int FirstLevel = 1;

    // As laid out: a card's width, and the room on each side of its price.
    private const float CardWidth = 138;
    private const float CostInset = 8;

    public Action<Vector3, int>? dragCall { get; set; }
    public Vector2 startPos { get; set; }
    public BuildDicVo buildDicVo { get; set; } = null!;
    public bool isUnlock { get; set; }
    private List<ItemVo> cost = [];

    public void ShowCardInfo(BuildDicVo row)
    {
        buildDicVo = row;
        txt_Name.Text = row.Name;
        img_Icon.Url = ResUtl.GetCommonUrl(row.Icon);

        cost = TownManager.Inst.GetBuildCost(row, FirstLevel);
        img_Cost.Visible = cost.Count > 0;
        // Reads the cost field when a cell is drawn, so it uses the list set by the latest call.
        list_Cost.RenderCell = (index, cell) => (cell as UI_BuildCardCost)?.ShowCost(cost[index]);
        list_Cost.Count = cost.Count;
        // Cells of 80 and 70 need 150 + 16 = 166, so the card widens; a single cell of 60 needs
        // 76, so it stays at 138.
        Width = Math.Max(CardWidth, list_Cost.Children.Sum(cell => cell.Width) + 2 * CostInset);

        img_Bg.Draggable = true;
        img_Bg.DragStarted.Add(OnDragStart);
        img_Bg.Clicked.Add(ShowBuildDesc);

        // An UnlockTechnologyId of 0 means that no technology is needed.
        isUnlock = row.UnlockTechnologyId == 0 || TechnologyDataProxy.Inst.HasUnlockTechnology(row.UnlockTechnologyId);
        img_lock.Visible = Greyed = !isUnlock;
    }

    private void ShowBuildDesc() => this.SendNotice(NoticeEvent.BUILD_DESC_TIPS, buildDicVo);

    private void OnDragStart(UiEventArgs context)
    {
        (Parent as ScrollView)?.CancelDrag();
        context.PreventDefault();
        LogUtl.Log("OnDragStart: " + buildDicVo.Name);
        if (isUnlock)
            CityBuildPreview.Inst.ShowBuildPreview(buildDicVo, Camera.Main, null);
        else
            this.SendNotice(NoticeEvent.BUILD_UNLOCK_TIPS, buildDicVo);
    }
}
