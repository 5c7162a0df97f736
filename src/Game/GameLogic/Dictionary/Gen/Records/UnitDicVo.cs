namespace GameLogic.Dictionary;

/// <summary>A troop kind's upgrade group; the other fields are descriptive only.</summary>
public sealed record UnitDicVo(
    UnitId Id,
    ItemID ItemId,
    int GroupId,
    string Name,
    string UbbName,
    UnitType UnitType,
    int Quality,
    int Attack,
    int Defense,
    float AttRange,
    float Speed,
    float AttackCD,
    int Weight,
    int Probability,
    string Model,
    string BehaviorTree,
    string BehaviorTree2,
    string Tips,
    int OpenLv) : ConfigRecord;
