/*
 * Fills one card from a table row, asking the general proxy whether that general is owned.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>A card of the collection, nameless and grey until the general has joined.</summary>
public partial class UI_GeneralPictureRender : IRender
{
    private const string UnknownName = "???";

    public GeneralDicVo? generalDicVo { get; set; }

    public void UpdateInfo(GeneralDicVo generalDicVo)
    {
        this.generalDicVo = generalDicVo;
        bool isOwned = GeneralDataProxy.Inst.HasGeneral(generalDicVo.Id);
        txt_Name.Text = isOwned ? generalDicVo.Name : UnknownName;
        // Ownership decides only the name and whether the portrait is enabled; picture and quality
        // are shown either way.
        img_Head.Enabled = isOwned;
        img_Head.Url = ResUtl.GetCommonUrl(generalDicVo.HeadIcon);
        c_Quality.ShowQuality(generalDicVo.Quality);
    }
}
