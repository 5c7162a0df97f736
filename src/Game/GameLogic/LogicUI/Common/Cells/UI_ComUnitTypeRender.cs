/*
 * Shows a unit's name and passes its id to selectCall on a tap. UpdateInfo clears the selection
 * mark, so the owner marks the chosen plate afterwards.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>The name plate of a troop unit.</summary>
public partial class UI_ComUnitTypeRender
{
    public EcsUnitDicVo unitDicVo { get; set; } = null!;
    public Action<UnitId>? selectCall { get; set; }

    public void UpdateInfo(UnitId unitId, Action<UnitId>? selectCall)
    {
        // The id must be in the unit table, as the name is read from the row at once.
        unitDicVo = DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVoById(unitId)!;
        this.selectCall = selectCall;
        txt_Name.Text = unitDicVo.Name;
        ShowSelectImg(false);
        Clicked.Add(UnitTypeSelect);
    }

    public void ShowSelectImg(bool isShow) => img_Select.Visible = isShow;

    private void UnitTypeSelect() => selectCall?.Invoke(unitDicVo.Id);
}
