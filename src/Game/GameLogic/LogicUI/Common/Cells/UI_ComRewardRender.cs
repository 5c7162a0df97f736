/*
 * Picks the face of a reward by its runtime type: ShowReward sets the page and the unit badge
 * first, then ShowFace writes the picture, name and frame that the kinds share. Null or another
 * type matches no case and leaves the earlier face in place.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>One reward of any kind: a general, an item or a piece of equipment.</summary>
public partial class UI_ComRewardRender
{
    private const int PlainPage = 0;
    private const int CountedPage = 1;

    public void ShowReward(object? reward)
    {
        c_State.Page = reward is ItemVo ? CountedPage : PlainPage;
        comUnitType.Visible = reward is GeneralVo;
        switch (reward)
        {
            case GeneralVo { generalDicVo: var general }:
                ShowFace(general.HeadIcon, general.Name, general.Quality);
                comUnitType.ShowUnitType(general.UnitType);
                break;
            case ItemVo item:
                ShowFace(item.dicVo.Icon, item.dicVo.Name, item.dicVo.Quality);
                img_Num.Text = TextUtl.GetX(item.num);
                break;
            case EquipVo piece:
                // Runs the method again with the table row, which lands in the case below; the
                // page and the hidden badge come out the same.
                ShowReward(piece.dicVo);
                break;
            case EquipDicVo equip:
                ShowFace(equip.Icon, equip.Name, equip.Quality);
                break;
        }
    }

    private void ShowFace(string picture, string name, int quality)
    {
        img_Head.Url = ResUtl.GetCommonUrl(picture);
        txt_Name.Text = name;
        c_Quality.ShowQuality(quality);
    }
}
