/*
 * Shows one page of technology nodes at a time and joins them with arrows from prerequisite to
 * dependent. Startup and each page change rebuild the node list, refresh the nodes, draw the
 * arrows if the page has none, and then light or dim them. An unlock notice refreshes the affected
 * nodes and the arrows of the shown page. Clicking a node opens one shared study panel for its
 * technology.
 */
namespace GameLogic.LogicUI.EcsTechnology;

/// <summary>The four pages of the technology tree.</summary>
public partial class UI_EcsTechnologyMain : IContainer
{
    /// <summary>
    /// Holds the nodes of the shown page and is refilled whenever the page changes.
    /// </summary>
    public List<UI_EcsTechnologyRender> technologyRenders { get; } = [];

    private UI_TechnologyStudyPanel? technologyStudyPanel;

    private Panel ShownPage => ((Panel[])[page_1, page_2, page_3, page_4])[c_Page.Page];

    /// <summary>
    /// Evaluated afresh at each use, so arrows added by DrawLinks are seen by the UpdateLinks that
    /// follows.
    /// </summary>
    private IEnumerable<UI_TechnologyLink> Links => ShownPage.Children.OfType<UI_TechnologyLink>();

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<TechnologyId>(isRegist, NoticeEvent.TECHNOLOGY_UNLOCK, TechnologyUnlock);

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, c_Page.Changed, ShowStudyList);
        this.RegistListener(isRegist, img_Mask.Clicked, CloseModule);
    }

    public void Startup() => ShowStudyList();

    public void Reset() => technologyStudyPanel?.HideAndRemoveFromParent();

    private void ShowStudyList()
    {
        technologyRenders.Clear();
        technologyRenders.AddRange(ShownPage.Children.OfType<UI_EcsTechnologyRender>());
        foreach (UI_EcsTechnologyRender node in technologyRenders)
        {
            node.UpdateTechnologyInfo();
            node.Clicked.Add(ShowTechnologyInfo);
        }

        if (!Links.Any())
            DrawLinks();
        UpdateLinks();
    }

    /// <summary>
    /// The nodes must have run UpdateTechnologyInfo before this, since their ids and steps decide
    /// the joins. The loop walks technologyRenders and not the page's children, so inserting arrows
    /// does not disturb it.
    /// </summary>
    private void DrawLinks()
    {
        foreach (UI_EcsTechnologyRender node in technologyRenders)
        {
            // The first step alone decides the arrow. A node without steps gives null, which
            // equals no node's id.
            TechnologyId? needed = node.technologyUnlockDicVos.FirstOrDefault()?.PreTechId;
            // A prerequisite that is not on this page gets no arrow.
            if (technologyRenders.Find(other => other.technologyId == needed) is { } prerequisite)
                ShownPage.InsertChild(UI_TechnologyLink.CreateInstance(), 0).Join(prerequisite, node);
        }
    }

    private void UpdateLinks()
    {
        foreach (UI_TechnologyLink link in Links)
            link.UpdateState();
    }

    private void TechnologyUnlock(TechnologyId technologyId)
    {
        technologyRenders.ForEach(node => node.CheckUpdate(technologyId));
        UpdateLinks();
    }

    private void ShowTechnologyInfo(UiEventArgs context)
    {
        if (context.Sender is not UI_EcsTechnologyRender node)
            return;

        technologyStudyPanel ??= UI_TechnologyStudyPanel.CreateInstance();
        technologyStudyPanel.Show(node.technologyId);
        GameUIManager.Inst.AddToLayerAndFullScreeen(technologyStudyPanel, ModuleLayerType.alert);
    }

    private void CloseModule() => this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.EcsTechnology);
}
