namespace GameLogic.Logic;

/// <summary>Why a building may not go up where it is being placed.</summary>
public enum PlacementFault
{
    None,

    /// <summary>A cell of its footprint is covered, or closed by a building's ring.</summary>
    CellTaken,

    /// <summary>A cell of its footprint lies in the river, on a road or off the town's ground.</summary>
    OutsideArea,
    ShortOfGoods,

    /// <summary>The town holds as many of the kind as its size allows.</summary>
    LimitReached,

    /// <summary>The pointer let go over the screens, not the town.</summary>
    UnderScreens,
}
