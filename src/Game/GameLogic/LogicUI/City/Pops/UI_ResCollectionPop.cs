/*
 * Shows a gatherer's load: InitPanel picks the icon from the kind of work once, and each
 * collection notice then calls ShowCollectionProgress to rewrite the number from the unit's
 * workAi.
 */
namespace GameLogic.LogicUI.City;

/// <summary>How much a gatherer has picked so far.</summary>
public partial class UI_ResCollectionPop : IWorldPop
{
    public float offsetY { get; set; } = WorldAnchor.Lift;
    public EcsFightUnitVo? ecsFightUnitVo { get; set; }

    public void InitPanel(object? args)
    {
        ecsFightUnitVo = args as EcsFightUnitVo;
        // Work other than the four kinds in ItemOf, or a missing unit, leaves the icon empty.
        img_Icon.Url = ItemOf(ecsFightUnitVo?.workAi?.workType) is { } item
            ? ResUtl.GetCommonUrl(DicManager.Inst.ItemDicTable.GetItemDicVoById(item)!.Icon)
            : null;
    }

    public void Startup() => t_Show.Play();

    public void ShowCollectionProgress() => txt_Num.Text = $"{ecsFightUnitVo?.workAi?.carryNum}";

    /// <summary>
    /// FloatOver does nothing for a null or dead unit, so the pop stays where it was.
    /// </summary>
    public void UpdatePosition() => this.FloatOver(ecsFightUnitVo, offsetY);

    private static ItemID? ItemOf(WorkType? work) => work switch
    {
        WorkType.Wood => ItemID.WOOD,
        WorkType.Food => ItemID.FOOD,
        WorkType.Stone => ItemID.STONE,
        WorkType.Iron => ItemID.IRON,
        _ => null,
    };
}
