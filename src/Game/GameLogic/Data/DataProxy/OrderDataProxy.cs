/*
 * Runs a board of slots that switch between Wait and Runing as their lastTime counts down by the
 * day. Init reads the records and settings, then Run works out the unlock level and tops up the
 * slots before it listens for days. DayChange fills a waiting slot with a random unlocked order,
 * or closes a running one whose time is up. CommitOrder takes the goods and VideoOrder does not;
 * both end in GiveOrderReward, which pays out, closes the slot and checks the unlock level again.
 */
namespace GameLogic.Data;

/// <summary>The order board: timed requests for goods. The game does not register it, so it stays empty.</summary>
public sealed class OrderDataProxy : Singleton<OrderDataProxy>, IDataProxy
{
    private const int CompletionsPerReport = 10;

    private OrderFile orderFile = new();
    private int orderSpawnTime;
    private int orderBaseNum;
    private List<int> orderUpgradeConditions = [];
    private List<OrderDicVo> unlockOrderList = [];

    public int unlockLv { get; private set; }

    public List<OrderVo> OrderVos => orderFile.orderVoList;
    public int OrderCompleteNum => orderFile.orderCompleteNum;
    public int OrderVideoNum => orderFile.orderVideoNum;
    /// <summary>
    /// True once the last threshold is met. With one threshold or none it holds as soon as Run has
    /// set the level, which is at least 1.
    /// </summary>
    public bool IsAllUnlock => unlockLv >= orderUpgradeConditions.Count;

    public void Init()
    {
        orderFile = this.GetFileData<OrderFile>();
        OrderVos.ForEach(slot => slot.LoadInit());
        orderSpawnTime = ConfigUtl.GetConfig<int>(ConfigIds.OrderInterval);
        orderBaseNum = ConfigUtl.GetConfig<int>(ConfigIds.OrderCountBase);
        orderUpgradeConditions = ConfigList.Read(ConfigIds.OrderUpgradeConditions);
    }

    public void Run()
    {
        UpdateUnlockLv();
        UpdateOrderNum();
        this.RegistNotice(true, NoticeEvent.TIME_ONE_DAY, DayChange);
    }

    public void DayChange()
    {
        foreach (OrderVo slot in OrderVos)
        {
            // The day is taken off first, so a slot that stood at 1 is due today.
            if (--slot.lastTime > 0)
                continue;
            if (slot.state == OrderState.Wait)
                CreateOrder(slot);
            else
                Close(slot);
            // Reached only by slots that were due, so an ordinary day's countdown sends nothing.
            this.SendNotice(NoticeEvent.ORDER_CHANGE, slot);
        }
    }

    public void ResetAllOrder() => OrderVos.ForEach(CreateOrder);

    public void CreateOrder(OrderVo vo)
    {
        vo.state = OrderState.Runing;
        if (unlockOrderList.Count == 0)
            return;
        // A fresh key for each fill keeps a request made for the slot's former order from matching
        // the new one.
        vo.keyId = orderFile.keyId++;
        vo.orderId = unlockOrderList[Dice.Range(0, unlockOrderList.Count)].Id;
        vo.LoadInit();
        vo.ResetRunningTime(vo.dicVo.Time);
    }

    public void CommitOrder(int keyId)
    {
        // Payment is tried only after an open order is found, so a stale key costs nothing.
        // TryPayItems takes the whole cost or none of it.
        if (FindOpenOrder(keyId) is { } order && ItemDataProxy.Inst.TryPayItems(order.needVos, true))
            GiveOrderReward(order, hasSpecialReward: false);
    }

    public void VideoOrder(int keyId, int orderId)
    {
        // Counted and tracked before the lookup, so it happens even when the key matches no open
        // order.
        orderFile.orderVideoNum++;
        Track(PublisherEventName.VideoOrder, PublisherEventProperty.playNum, PlayerDataProxy.Inst.PlayNum);
        if (FindOpenOrder(keyId) is { } order)
            GiveOrderReward(order, hasSpecialReward: true);
    }

    // A closed slot keeps its key, and must not pay out for it again.
    private OrderVo? FindOpenOrder(int keyId) => OrderVos.Find(slot => slot.keyId == keyId && slot.state == OrderState.Runing);

    private void GiveOrderReward(OrderVo order, bool hasSpecialReward)
    {
        // The slot object is used again for later orders, so the drops of the last one must go
        // first.
        order.specialRewardVos.Clear();
        if (order.dicVo.DropList.Count > 0)
        {
            int roll = Dice.Range(0, 100);
            IReadOnlyList<DropBean> drops = hasSpecialReward ? order.dicVo.DropList2 : order.dicVo.DropList;
            // The first row at or above the roll wins, so Percent works as a running threshold and
            // the row order matters. With rows of 20 and 60, a roll of 15 takes the first, 45 the
            // second and 80 neither.
            if (drops.FirstOrDefault(drop => drop.Percent >= roll) is { } won)
                order.specialRewardVos.Add(new ItemVo(won.Id, won.Num));
        }

        ItemDataProxy.Inst.AddItems([.. order.rewardVos, .. order.specialRewardVos]);
        Close(order);
        // Raised before UpdateUnlockLv, so the completion that meets a threshold unlocks its
        // orders at once.
        orderFile.orderCompleteNum++;
        UpdateUnlockLv();
        this.SendNotice(NoticeEvent.ORDER_COMPLETE, order);
        if (OrderCompleteNum % CompletionsPerReport == 0)
            Track(PublisherEventName.OrderComplete, PublisherEventProperty.orderCompleteNum, OrderCompleteNum);
    }

    private void Close(OrderVo slot)
    {
        slot.state = OrderState.Wait;
        slot.ResetSpawnTime(orderSpawnTime);
    }

    private void UpdateUnlockLv()
    {
        // The level is the position of the last threshold met, counted from 1. With thresholds 5,
        // 10 and 30 and 12 completions, index 1 is found and the level is 2. With none met the
        // search gives -1, and Max lifts the 0 to 1.
        unlockLv = Math.Max(orderUpgradeConditions.FindLastIndex(needed => needed <= OrderCompleteNum) + 1, 1);
        unlockOrderList = [.. DicManager.Inst.OrderDicTable.DataList.Where(row => row.Unlock <= unlockLv)];
    }

    /// <summary>
    /// Only adds slots: a saved board that already has more than orderBaseNum keeps them.
    /// </summary>
    private void UpdateOrderNum()
    {
        while (OrderVos.Count < orderBaseNum)
        {
            var slot = new OrderVo { orderId = DicManager.Inst.OrderDicTable.DataList[0].Id };
            slot.LoadInit();
            OrderVos.Add(slot);
        }
    }

    private void Track(string eventName, string property, int value) =>
        PublisherManager.Inst.TrackEvent(eventName, new Dictionary<string, object>
        {
            [PublisherEventProperty.gameTime] = TimeDataProxy.Inst.GameTime,
            [property] = value,
            [PublisherEventProperty.orderVideoNum] = OrderVideoNum,
        });
}
