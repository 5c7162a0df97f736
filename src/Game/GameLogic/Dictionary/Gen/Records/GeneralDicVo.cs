namespace GameLogic.Dictionary;

/// <summary>One general: troops, attributes and chance in a visit.</summary>
public sealed record GeneralDicVo(
    int Id,
    string Name,
    UnitType UnitType,
    int Weight,
    int OpenLevel,
    int Model,
    int Quality,
    string HeadIcon,
    ItemBean ExchangeItem,
    int Command,
    int Force,
    int Intelligence,
    bool FirstGeneral,
    bool IsSpecial,
    bool CanRecruit,
    [JsonKey("UnlockProsperity")] int UnlockProsperity) : ConfigRecord;
