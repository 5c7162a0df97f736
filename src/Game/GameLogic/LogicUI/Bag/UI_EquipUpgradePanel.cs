/*
 * Previews the next intensity of a piece and buys it on a click. Open reuses the caller's panel or
 * creates one, and returns it for the caller to keep. InitPanel takes the piece from its argument
 * and draws the preview; UpgradeEquip has EquipDataProxy make the purchase, then draws the preview
 * again, sends the success notice and plays the effects. The cost cells read upgradeItemVos, which
 * only ShowUpgradePreview renews, so it must run after each change to the piece.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.Bag;

/// <summary>
/// Sets a piece beside its next intensity, and buys that step. Shown with the piece; every screen that upgrades a piece
/// goes through it, so the cost is always seen before it is paid.
/// </summary>
public partial class UI_EquipUpgradePanel : IContainer
{
    private const string Package = "Bag";

    private EquipVo? equipVo;
    private List<ItemVo> upgradeItemVos = [];
    private Loader? effectMc;

    /// <summary>Shows the panel above everything, creating it on first use.</summary>
    public static UI_EquipUpgradePanel Open(UI_EquipUpgradePanel? panel, EquipVo piece)
    {
        panel ??= Create();
        panel.Show(piece);
        GameUIManager.Inst.AddToLayerAndFullScreeen(panel, ModuleLayerType.alert);
        return panel;
    }

    // Another screen may open it before the bag has ever been opened.
    private static UI_EquipUpgradePanel Create()
    {
        // The bindings and the package have to be in place before CreateInstance builds the panel
        // from them.
        BagBinder.BindAll();
        ResManager.Inst.LoadUIRes(Package);
        return CreateInstance();
    }

    public void InitPanel(object? args)
    {
        itemBar_2.ShowItemInfo(ItemID.COIN);
        list_Cost.RenderCell = UpdateCostRender;
        // An argument that is not equipment becomes null; the preview is then left undrawn and the
        // upgrade button does nothing.
        equipVo = args as EquipVo;
        ShowUpgradePreview();
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Upgrade.Clicked, UpgradeEquip);
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
    }

    public void Startup() => SoundUtl.Inst.PlayEffect(SoundName.ShowUI);

    public void Reset()
    {
        UIUtl.StopMcAndReturnPool(effectMc);
        // Once returned to the pool the effect is no longer this panel's, and a null field lets
        // the next upgrade start a new one.
        effectMc = null;
        SoundUtl.Inst.PlayEffect(SoundName.CloseUI);
    }

    /// <summary>
    /// The texts of one side of the preview. Their order must match the rows in ShowUpgradePreview,
    /// which pairs them by index: at intensity 3 the left side is built with 3 and the right with
    /// 4.
    /// </summary>
    private static string[] Column(EquipDicVo kind, int intensity) =>
    [
        TextUtl.GetAdd(intensity),
        TextUtl.GetPropAdd(kind.Command, intensity),
        TextUtl.GetPropAdd(kind.Force, intensity),
        TextUtl.GetPropAdd(kind.Intelligence, intensity),
    ];

    private void ShowUpgradePreview()
    {
        if (equipVo is not { dicVo: var kind, intensity: var step })
            return;

        txt_Name.Text = kind.Name;
        equipRender.UpdateEquipRender(equipVo);
        string[] now = Column(kind, step);
        string[] next = Column(kind, step + 1);
        GrowthRow[] rows =
        [
            new(txt_Lv, img_LvArrow, txt_PreLv), new(txt_Command, img_CommandArrow, txt_PreCommand),
            new(txt_Force, img_ForceArrow, txt_PreForce), new(txt_Intelligence, img_IntelligenceArrow, txt_PreIntelligence),
        ];
        foreach ((int index, GrowthRow row) in rows.Index())
            row.Show(now[index], next[index]);
        // Replaced before the count is set, because UpdateCostRender looks up its rows in this
        // list by index.
        upgradeItemVos = equipVo.GetUpgradeCost();
        list_Cost.Count = upgradeItemVos.Count;
    }

    private void UpdateCostRender(int index, Widget cell) => ((UI_ComItemCostRender)cell).UpdateCost(upgradeItemVos[index]);

    private void UpgradeEquip()
    {
        // A refused purchase ends here, before the notice, the animation and the sound.
        if (equipVo is null || !EquipDataProxy.Inst.UpgradeEquip(equipVo, isAlert: true))
            return;

        ShowUpgradePreview();
        this.SendNotice(NoticeEvent.BAG_EQUIP_UPGRADE_SUCCESS, equipVo);
        t_Rise.Play();
        // A flare still playing is kept, not doubled; its callback empties the field so that a
        // later upgrade starts another.
        effectMc ??= UpgradeFlare.PlayOver(btn_Upgrade, () => effectMc = null);
        SoundUtl.Inst.PlayEffect(SoundName.Upgrade);
    }
}
