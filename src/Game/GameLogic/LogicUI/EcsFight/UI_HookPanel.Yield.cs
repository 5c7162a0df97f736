/*
 * Works out what an expedition brings and hands it over. UpdateProduce computes the preview from
 * the party, the length and the chapter's rates, and leaves its results in the fields here.
 * GetReward grants from those same fields, so UpdateProduce must have run for the current hookVo
 * first; UpdateHookInfo sees to that.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsFight;

// What an expedition yields: the preview, and the grant.
public partial class UI_HookPanel
{
    private readonly List<int> equipDropRateList = [];
    private readonly List<EquipDrop> equipDropConfigList = [];
    private int totalEquipWeight;
    private LevelDicVo hookLevelDicVo = null!;
    private List<ItemVo> rewardItemVos = [];
    private List<EquipDicVo> rewardEquipDicVos = [];

    /// <summary>
    /// While planning, the length comes from the chosen page; after that, from the expedition
    /// itself, so a totalTime of 3600 gives 60 and the second set of rates. A length not in times
    /// yields nothing.
    /// </summary>
    private int Minutes => hookVo is null ? times[c_Time.Page] : hookVo.totalTime / SecondsInMinute;

    /// <summary>The yield for each minute and general, which depends on the expedition's length.</summary>
    private (IReadOnlyList<HookReward> Items, float Equips) Rates => Array.IndexOf(times, Minutes) switch
    {
        0 => (hookChapterDicVo.HookItemRewards1, hookChapterDicVo.HookEquipRewardAdd1),
        1 => (hookChapterDicVo.HookItemRewards2, hookChapterDicVo.HookEquipRewardAdd2),
        2 => (hookChapterDicVo.HookItemRewards3, hookChapterDicVo.HookEquipRewardAdd3),
        3 => (hookChapterDicVo.HookItemRewards4, hookChapterDicVo.HookEquipRewardAdd4),
        _ => ([], 0),
    };

    /// <summary>
    /// The product is cut down to a whole number: a rate of 0.01 for 60 minutes and two generals
    /// makes 1.2 and yields 1, while one general for 15 minutes yields 0.
    /// </summary>
    private int YieldAt(float rate) => (int)(rate * Minutes * Party.Count());

    private void UpdateProduce()
    {
        // A small party on a short expedition brings none of the rarer goods; those are left off.
        rewardItemVos = [.. Rates.Items.Select(reward => new ItemVo(reward.Id, YieldAt(reward.Ratio))).Where(item => item.num > 0)];
        txt_NoYield.Visible = rewardItemVos.Count == 0;
        txt_RatioTxt.Text = LanguageUtl.GetL(LanIds.ExpeditionEquipCount, YieldAt(Rates.Equips));
        list_ItemReward.Count = rewardItemVos.Count;

        hookLevelDicVo = DicManager.Inst.LevelDicTable.GetLevelDicVoByLevelId(hookChapterDicVo.HookLevelId)!;
        EcsFightManager.Inst.CalculateLevelDropData(
            hookLevelDicVo.DropConfig, equipDropRateList, equipDropConfigList, out totalEquipWeight);
        EquipDicTable equips = DicManager.Inst.EquipDicTable;
        // Drops without an equipment row are left out, so an index here need not match
        // equipDropConfigList, which GrantPiece draws from.
        rewardEquipDicVos = [.. equipDropConfigList.Select(drop => equips.GetEquipDicVoByEquipId(drop.Id)).OfType<EquipDicVo>()];
        list_EquipReward.Count = rewardEquipDicVos.Count;
        txt_RatioTxt.Visible = rewardEquipDicVos.Count > 0;
        noEquip.Visible = rewardEquipDicVos.Count == 0;
        // The party is set here too, because GeneralSelectCall relies on this method alone to show
        // a changed slot.
        list_General.Count = SlotCount;
    }

    private void UpdateItemReward(int index, Widget item) => ((UI_ComItemRewardRender)item).UpdateReward(rewardItemVos[index]);

    private void UpdateEquipReward(int index, Widget item) => ((UI_ComRewardRender)item).ShowReward(rewardEquipDicVos[index]);

    private void GetReward()
    {
        if (hookVo is not { IsComplete: true })
            return;

        ItemDataProxy.Inst.AddItems(rewardItemVos);
        List<EquipVo> pieces = [.. Enumerable.Range(0, YieldAt(Rates.Equips)).Select(_ => GrantPiece()).OfType<EquipVo>()];
        hookRewardPanel.Show();
        hookRewardPanel.ShowReward(rewardItemVos, pieces);

        FightDataProxy.Inst.RemoveHookVo(hookVo);
        this.SendNotice(NoticeEvent.ECS_HOOK_GET_REWARD_COMPLETE, chapterId);
        // This rereads the expedition and the party, which the yields above still needed, so it
        // comes last.
        UpdateHookInfo();
    }

    /// <summary>
    /// Weighted gives a position in equipDropConfigList; a negative one means no piece, and
    /// GetReward drops the null.
    /// </summary>
    private EquipVo? GrantPiece() => BattleDice.Weighted(equipDropRateList, totalEquipWeight) is >= 0 and var drawn
        ? EquipDataProxy.Inst.AddNewEquip(
            equipDropConfigList[drawn].Id, Dice.Range(hookLevelDicVo.MinEquipLvAdd, hookLevelDicVo.MaxEquipLvAdd + 1))
        : null;
}
