/*
 * Holds one slot's saved state, order id and countdown, and rebuilds from orderId the table row
 * and the item lists parsed from it. LoadInit must run again after orderId changes, or the lists
 * still describe the previous order.
 */
namespace GameLogic.Data;

/// <summary>One slot of the order board.</summary>
public sealed class OrderVo : IDataVo
{
    public OrderState state;
    public int keyId;
    public int orderId;

    /// <summary>Days left in the current state.</summary>
    public int lastTime;

    public OrderDicVo dicVo { get; private set; } = null!;
    public List<ItemVo> needVos { get; private set; } = [];
    public List<ItemVo> rewardVos { get; private set; } = [];
    public List<ItemVo> specialRewardVos { get; } = [];

    public void LoadInit()
    {
        // orderId must name a row of the table, because the next line reads dicVo at once.
        dicVo = DicManager.Inst.OrderDicTable.GetOrderDicVoById(orderId)!;
        needVos = ItemUtl.ParseIteamBeans(dicVo.OrderList);
        rewardVos = ItemUtl.ParseIteamBeans(dicVo.RewardList);
    }

    public void ResetSpawnTime(int days) => lastTime = days;

    public void ResetRunningTime(int days) => lastTime = days;
}
