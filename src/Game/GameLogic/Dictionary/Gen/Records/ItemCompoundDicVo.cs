namespace GameLogic.Dictionary;

/// <summary>A recipe that turns items into a gem.</summary>
public sealed record ItemCompoundDicVo(
    int Id,
    CompoundType CompoundType,
    string Name,
    IReadOnlyList<ItemBean> Cost,
    ItemBean Product) : ConfigRecord;
