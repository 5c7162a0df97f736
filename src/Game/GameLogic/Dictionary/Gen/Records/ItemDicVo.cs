namespace GameLogic.Dictionary;

/// <summary>One kind of item.</summary>
public sealed record ItemDicVo(
    ItemID Id,
    string Name,
    string Desc,
    ItemType ItemType,
    IReadOnlyList<EffectPropBean> Props,
    int Quality,
    int Price,
    string Icon,
    bool Sell) : ConfigRecord;
