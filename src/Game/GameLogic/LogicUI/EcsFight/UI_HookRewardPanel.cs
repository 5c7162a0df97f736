/*
 * Shows the items and equipment handed to ShowReward in two lists and hides itself on the sure
 * button. InitPanel installs cell callbacks that index the two stored lists, so it must run before
 * cells are drawn.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsFight;

/// <summary>What an expedition brought home.</summary>
public partial class UI_HookRewardPanel : IContainer
{
    private List<ItemVo> rewardItemVos = [];
    private List<EquipVo> rewardEquipVos = [];

    public void InitPanel(object? args)
    {
        list_ItemReward.RenderCell = (row, cell) => ((UI_ComItemRewardRender)cell).UpdateReward(rewardItemVos[row]);
        list_EquipReward.RenderCell = (row, cell) => ((UI_ComRewardRender)cell).ShowReward(rewardEquipVos[row]);
    }

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Sure.Clicked, ClosePanel);

    public void ShowReward(List<ItemVo> itemVos, List<EquipVo> equipVos)
    {
        (rewardItemVos, rewardEquipVos) = (itemVos, equipVos);
        // The fields are already replaced here, so a cell drawn for the new count finds its row.
        list_ItemReward.Count = itemVos.Count;
        list_EquipReward.Count = equipVos.Count;
        noEquip.Visible = equipVos.Count == 0;
    }

    private void ClosePanel() => this.Hide();
}
