namespace GameLogic.Logic;

/// <summary>Rewards as the player reads them: one entry for each item, and none for an item of which nothing came.</summary>
public static class RewardList
{
    /// <summary>Sums the items of one kind into the first entry; equipment and the rest stay as they are.</summary>
    public static List<object> Merged(List<object> rewards)
    {
        var merged = new List<object>(rewards.Count);
        var totals = new Dictionary<ItemID, ItemVo>();
        foreach (object reward in rewards)
        {
            if (reward is not ItemVo item)
                merged.Add(reward);
            else if (totals.TryGetValue(item.itemId, out ItemVo? listed))
                listed.num += item.num;
            else
                merged.Add(totals[item.itemId] = new ItemVo(item.itemId, item.num));
        }

        merged.RemoveAll(static reward => reward is ItemVo { num: <= 0 });
        return merged;
    }
}
