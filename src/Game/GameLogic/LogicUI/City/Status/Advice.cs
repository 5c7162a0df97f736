namespace GameLogic.LogicUI.City;

/// <summary>What a new player is told to do next. The values are the pages of the advice bubble.</summary>
public enum Advice
{
    None,
    GatherWood,
    GatherFood,
    HousePeople,
    RaiseTroops,
    CallTheWave,
    PickUpDrops,
}
