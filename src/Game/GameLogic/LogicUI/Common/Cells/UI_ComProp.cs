/*
 * Writes an attribute's name and the general's value for it; without a general the name stays and
 * the value is blank.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>One attribute of a general.</summary>
public partial class UI_ComProp : IContainer
{
    public void ShowGeneralProp(GeneralVo? generalVo, GeneralPropType generalPropType)
    {
        txt_PropName.Text = TextUtl.GetGeneralPropName(generalPropType);
        txt_PropValue.Text = generalVo is null ? "" : TextUtl.GetGeneralAllPropDesc(generalVo, generalPropType);
    }
}
