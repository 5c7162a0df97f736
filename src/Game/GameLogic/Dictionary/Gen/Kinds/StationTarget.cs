namespace GameLogic.Dictionary;

/// <summary>Whether a caravan is leaving town or coming back.</summary>
public enum StationTarget
{
    SELL = 0,
    BACK = 1,
}
