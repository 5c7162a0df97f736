/*
 * Lists the first generals from the dictionary table, shows the level 1 figures of the one
 * clicked, and on confirmation appoints that general and sends the notice that moves the flow on.
 * The choice is read from the clicked cell and held in selectGeneralDicVo until the button is
 * pressed.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.CreateRole;

/// <summary>A choice among the first generals. The present flow appoints one without asking, and does not open it.</summary>
public partial class UI_FirstGeneralPanel : IContainer
{
    private const int UndecidedPage = 0;
    private const int ChosenPage = 1;

    public GeneralDicVo? selectGeneralDicVo { get; set; }
    public List<GeneralDicVo> chooseGeneralDicVos { get; set; } = [];

    public void InitPanel(object? args) => list_General.RenderCell = UpdateGeneralRender;

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Sure.Clicked, GeneralSelect);

    public void Startup()
    {
        chooseGeneralDicVos = DicManager.Inst.GeneralDicTable.GetFirstGenerals();
        // Set after the list of generals is filled, since the renderer looks up each row in it.
        list_General.Count = chooseGeneralDicVos.Count;
        t_Show.Play();
        c_State.Page = UndecidedPage;
    }

    /// <summary>
    /// Works on the data proxy alone, so a general can be appointed without an instance of the
    /// panel.
    /// </summary>
    internal static void Appoint(int generalId)
    {
        GeneralDataProxy.Inst.VisitGeneral(generalId);
        GeneralDataProxy.Inst.SelectFirstGeneral(generalId);
    }

    private void UpdateGeneralRender(int index, Widget item)
    {
        if (item is not UI_FirstGeneralRender cell)
            return;

        cell.ShowGeneralInfo(chooseGeneralDicVos[index]);
        cell.Clicked.Add(ShowGeneralInfo);
    }

    private void ShowGeneralInfo(UiEventArgs context)
    {
        GeneralDicVo general = selectGeneralDicVo = ((UI_FirstGeneralRender)context.Sender).generalDicVo;
        c_State.Page = ChosenPage;
        txt_Name.Text = general.Name;
        txt_UnitName.Text = TextUtl.GetUnitKindName(general.UnitType);

        // Relies on the table holding a level 1 row for the general.
        GeneralLevelDicVo level = DicManager.Inst.GeneralLevelDicTable.GetGenralLevelDicByIdAnLevel(general.Id, 1)!;
        UnitId unitId = GeneralDataProxy.Inst.GetRedGeneralUnitId(general.UnitType);
        (txt_Num.Text, txt_Hp.Text, txt_Attack.Text, _) = TroopFigures.Bare(unitId, level) ?? TroopFigures.Blank;
        foreach (UI_FirstGeneralRender cell in list_General.Children.OfType<UI_FirstGeneralRender>())
            cell.img_Select.Visible = cell.generalDicVo.Id == general.Id;
    }

    private void GeneralSelect()
    {
        // Until a general has been clicked the button does nothing and the flow stays here.
        if (selectGeneralDicVo is null)
            return;

        Appoint(selectGeneralDicVo.Id);
        this.SendNotice(NoticeEvent.CREATE_SELECE_COMPLETE);
    }
}
