/*
 * Shows one card for each row of the general table. InitPanel sets the cell callback, then Startup
 * sets the count, and the list asks UpdateVisitRender to fill each card from the row at its index.
 */
namespace GameLogic.LogicUI.General;

/// <summary>The collection: every general there is, owned or not.</summary>
public partial class UI_GeneralPicPanel : IContainer
{
    private static IReadOnlyList<GeneralDicVo> Rows => DicManager.Inst.GeneralDicTable.DataList;

    public void InitPanel(object? args) => list_Visit.RenderCell = UpdateVisitRender;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
    }

    public void Startup()
    {
        list_Visit.Count = Rows.Count;
        // Sets the number of generals owned against the number of rows in the table.
        txt_Owned.Text = TextUtl.GetDivideAdd(GeneralDataProxy.Inst.GeneralVos.Count, Rows.Count);
        SoundUtl.Inst.PlayEffect(SoundName.ShowUI);
    }

    public void Reset() => SoundUtl.Inst.PlayEffect(SoundName.CloseUI);

    private static void UpdateVisitRender(int index, Widget cell) => ((UI_GeneralPictureRender)cell).UpdateInfo(Rows[index]);
}
