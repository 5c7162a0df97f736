namespace GameLogic.Dictionary;

/// <summary>A trade order: what it demands, pays and may drop.</summary>
public sealed record OrderDicVo(
    int Id,
    string Name,
    int Unlock,
    int Time,
    IReadOnlyList<ItemBean> OrderList,
    IReadOnlyList<ItemBean> RewardList,
    string DropDesc,
    IReadOnlyList<DropBean> DropList,
    IReadOnlyList<DropBean> DropList2) : ConfigRecord;
