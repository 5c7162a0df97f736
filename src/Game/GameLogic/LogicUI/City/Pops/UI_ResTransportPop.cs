/*
 * Shows one good and its count over a carrier; InitPanel sets the unit to follow, and each
 * transport notice rewrites the icon and number.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The goods a carrier takes along.</summary>
public partial class UI_ResTransportPop : IWorldPop
{
    public float offsetY { get; set; } = WorldAnchor.Lift;
    public EcsFightUnitVo? ecsFightUnitVo { get; set; }

    public void InitPanel(object? args) => ecsFightUnitVo = args as EcsFightUnitVo;

    public void Startup() => t_Show.Play();

    /// <summary>
    /// Only the first good is shown, and an empty list would throw; WorkerResItemsTransport checks
    /// for that.
    /// </summary>
    public void ShowItemVos(List<ItemVo> itemVos) => ShowItemVo(itemVos[0]);

    public void ShowItemVo(ItemVo itemVo)
    {
        img_Icon.Url = ResUtl.GetCommonUrl(itemVo.dicVo.Icon);
        txt_Num.Text = $"{itemVo.num}";
    }

    public void UpdatePosition() => this.FloatOver(ecsFightUnitVo, offsetY);
}
