using System.Globalization;

namespace GameLogic.Core;

/// <summary>Turns the item pairs of the tables into item stacks.</summary>
public static class ItemUtl
{
    /// <summary>Reads an item id and a count, as in "8:100".</summary>
    public static ItemVo ParseReward(string rewardStr) =>
        rewardStr.Split(GameConfigManager.Inst.gameConfig.separatorColon) is [string id, string count, ..]
            ? new ItemVo((ItemID)int.Parse(id, CultureInfo.InvariantCulture), int.Parse(count, CultureInfo.InvariantCulture))
            : throw new FormatException($"\"{rewardStr}\" is not an item id and a count.");

    public static List<ItemVo> ParseIteamBeans(IEnumerable<ItemBean> itemBeans) =>
        [.. itemBeans.Select(bean => new ItemVo(bean))];

    /// <summary>A cost that grows by <paramref name="addBean"/> with each level above the first.</summary>
    public static ItemVo ParseCondition(ItemBean baseBean, ItemBean? addBean, int level) =>
        new(baseBean.ItemId, baseBean.Num + (level - 1) * (addBean?.Num ?? 0));

    /// <summary>Each base cost grown by the addition for the same item. An addition without a base is dropped.</summary>
    public static List<ItemVo> ParseCondition(IEnumerable<ItemBean> baseBean, IReadOnlyList<ItemBean> addBean, int level) =>
        [.. baseBean.Select(cost => ParseCondition(cost, addBean.FirstOrDefault(add => add.ItemId == cost.ItemId), level))];

    public static string GetItemsDesc(IEnumerable<ItemVo> itemVos) =>
        string.Concat(itemVos.Select(item => $" {item.dicVo.Name} x{item.num}"));
}
