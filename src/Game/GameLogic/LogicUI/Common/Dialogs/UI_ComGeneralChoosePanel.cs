/*
 * Compares a slot's present general with a candidate. InitPanel takes the list and sets the cell
 * renderer, then Startup fills the list and selects the first entry. Each tap on a cell changes
 * selectGeneralVo and redraws the right side and the marks; only the select button reports the
 * choice through selectCall, while closing reports nothing.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>Picks one of the free generals for a slot, beside the one who holds it. Shown with the list of choices.</summary>
public partial class UI_ComGeneralChoosePanel : IContainer
{
    public List<GeneralVo> generals { get; set; } = [];
    public Action<GeneralVo?>? selectCall { get; set; }

    /// <summary>Null is the choice to leave the slot empty.</summary>
    public GeneralVo? selectGeneralVo { get; set; }

    public void InitPanel(object? args)
    {
        generals = args as List<GeneralVo> ?? [];
        list_General.RenderCell = UpdateRender;
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Select.Clicked, SelectGeneral);
    }

    public void Startup()
    {
        // Blanks the present holder's side, so an owner that wants it filled calls
        // ShowCurrentGeneralInfo after this.
        ShowCurrentGeneralInfo(null);
        UpdateGeneralList();
        // Comes after the list is filled, since selecting marks the cells the list holds. With no
        // generals it selects null, the empty choice.
        GeneralClick(generals.FirstOrDefault());
        SoundUtl.Inst.PlayEffect(SoundName.ShowUI);
    }

    public void Reset()
    {
        (selectCall, selectGeneralVo) = (null, null);
        SoundUtl.Inst.PlayEffect(SoundName.CloseUI);
    }

    public void AddGeneralSelectCall(Action<GeneralVo?>? selectCall) => this.selectCall = selectCall;

    public void ShowCurrentGeneralInfo(GeneralVo? generalVo)
    {
        generalRender1.UpdateGeneralRender(generalVo);
        (txt_Num1.Text, txt_Hp1.Text, txt_Attack1.Text, txt_AttSpeed1.Text) = Figures(generalVo);
    }

    private void ShowSelectGeneralInfo()
    {
        generalRender2.UpdateGeneralRender(selectGeneralVo);
        (txt_Num2.Text, txt_Hp2.Text, txt_Attack2.Text, txt_AttSpeed2.Text) = Figures(selectGeneralVo);
    }

    private void UpdateGeneralList()
    {
        // Highest quality first. This sorts the very list that was passed in as args, so its owner
        // sees the new order too.
        generals.Sort((a, b) => b.generalDicVo.Quality.CompareTo(a.generalDicVo.Quality));
        // One cell more than there are generals: with 3 of them, index 3 is past the end,
        // UpdateRender gets null for it, and that cell is the choice to leave the slot empty.
        list_General.Count = generals.Count + 1;
        list_General.ScrollTo(0);
    }

    private void UpdateRender(int index, Widget item)
    {
        if (item is not UI_ComGeneralRender cell)
            return;

        cell.UpdateGeneralRender(generals.ElementAtOrDefault(index));
        cell.AddRenderClick(GeneralClick);
    }

    private void GeneralClick(GeneralVo? generalVo)
    {
        selectGeneralVo = generalVo;
        ShowSelectGeneralInfo();
        ShowSelectGeneral();
    }

    private void ShowSelectGeneral()
    {
        // With nobody selected both ids are null and compare equal, so the empty cell is the one
        // marked.
        foreach (UI_ComGeneralRender cell in list_General.Children.OfType<UI_ComGeneralRender>())
            cell.ShowSelectImg(cell.generalVo?.generalId == selectGeneralVo?.generalId);
    }

    private void SelectGeneral()
    {
        selectCall?.Invoke(selectGeneralVo);
        this.HideAndRemoveFromParent();
    }

    /// <summary>
    /// Blank both for no general and for one whose unit is not in the unit table.
    /// </summary>
    private static TroopFigures Figures(GeneralVo? general) =>
        (general is null ? null : TroopFigures.Equipped(general)) ?? TroopFigures.Blank;
}
