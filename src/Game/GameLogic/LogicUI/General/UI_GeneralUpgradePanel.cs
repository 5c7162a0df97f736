/*
 * Compares a general's troops at the current and the next level and carries out the upgrade.
 * InitPanel takes the general from its argument and draws the preview; UpgradeGeneral asks the
 * data proxy to raise the level, then draws the preview again and plays the effects. The upgrade
 * effect is held in effectMc so that Reset can stop it when the panel closes.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>Sets a general's troops beside those of the next level, and buys that level. Shown with the general.</summary>
public partial class UI_GeneralUpgradePanel : IContainer
{
    private const int RisingPage = 0;
    private const int TopPage = 1;

    private GeneralVo? generalVo;
    private List<ItemVo> upgradeItemVos = [];
    /// <summary>
    /// Set while an upgrade effect is running and null otherwise.
    /// </summary>
    private Loader? effectMc;

    public void InitPanel(object? args)
    {
        list_Cost.RenderCell = UpdateCostRender;
        // An argument that is not a general becomes null, and the preview and the upgrade then do
        // nothing.
        generalVo = args as GeneralVo;
        ShowUpgradePreview();
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Upgrade.Clicked, UpgradeGeneral);
    }

    public void Startup() => SoundUtl.Inst.PlayEffect(SoundName.ShowUI);

    public void Reset()
    {
        UIUtl.StopMcAndReturnPool(effectMc);
        // Cleared once the effect has gone back to the pool, so that the next upgrade starts a new
        // one instead of keeping a returned one.
        effectMc = null;
        SoundUtl.Inst.PlayEffect(SoundName.CloseUI);
    }

    /// <summary>Blank for a level that does not exist.</summary>
    private static string[] Column(GeneralVo general, int level) =>
        DicManager.Inst.GeneralLevelDicTable.GetGenralLevelDicByIdAnLevel(general.generalId, level) is { } row
        && TroopFigures.Bare(general, row) is { } troops
            ? [TextUtl.GetLv(level), troops.Size, troops.Hp, troops.Attack]
            : ["", "", "", ""];

    private void ShowUpgradePreview()
    {
        if (generalVo is null)
            return;

        generalRender.UpdateGeneralRender(generalVo);
        string[] now = Column(generalVo, generalVo.level);
        // At the highest level there is no next row, so Column returns four blanks.
        string[] next = Column(generalVo, generalVo.level + 1);
        // The rows must keep the order of Column: level, size, health, attack. Both are matched by
        // index below.
        GrowthRow[] rows =
        [
            new(txt_Lv, img_LvArrow, txt_PreLv), new(txt_Num1, img_NumArrow, txt_Num2), new(txt_Hp1, img_HpArrow, txt_Hp2),
            new(txt_Attack1, img_AttackArrow, txt_Attack2),
        ];
        foreach ((int index, GrowthRow row) in rows.Index())
            row.Show(now[index], next[index]);
        // The price of the next level stands in the current level's row.
        upgradeItemVos = ItemUtl.ParseIteamBeans(generalVo.generalLevelDicVo.UpgradeCost);
        list_Cost.Count = upgradeItemVos.Count;
        c_Top.Page = generalVo.IsMaxLevel ? TopPage : RisingPage;
        btn_Upgrade.Enabled = !generalVo.IsMaxLevel;
    }

    private void UpdateCostRender(int index, Widget cell) => ((UI_ComItemCostRender)cell).UpdateCost(upgradeItemVos[index]);

    private void UpgradeGeneral()
    {
        // When the proxy refuses, the preview stays and no effect or sound is played.
        if (generalVo is null || !GeneralDataProxy.Inst.UpgradeGeneral(generalVo, isAlert: true))
            return;

        ShowUpgradePreview();
        t_Rise.Play();
        // Only one effect runs at a time: a second upgrade during it keeps the running one, and
        // the callback clears the field so that a later upgrade can start another.
        effectMc ??= UpgradeFlare.PlayOver(btn_Upgrade, () => effectMc = null);
        SoundUtl.Inst.PlayEffect(SoundName.Upgrade);
    }
}
