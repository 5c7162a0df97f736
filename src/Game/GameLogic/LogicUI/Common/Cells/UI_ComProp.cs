namespace GameLogic.LogicUI.Common;

/// <summary>One attribute of a general or of a piece of equipment.</summary>
public partial class UI_ComProp : IContainer
{
    public void ShowGeneralProp(GeneralVo? generalVo, GeneralPropType generalPropType)
    {
        txt_PropName.Text = TextUtl.GetGeneralPropName(generalPropType);
        txt_PropValue.Text = generalVo is null ? "" : TextUtl.GetGeneralAllPropDesc(generalVo, generalPropType);
    }

    public void ShowEquipProp(EquipVo? equipVo, GeneralPropType generalPropType)
    {
        txt_PropName.Text = TextUtl.GetGeneralPropName(generalPropType);
        txt_PropValue.Text = equipVo is null ? "" : TextUtl.GetEquipAllPropDesc(equipVo, generalPropType);
    }
}
