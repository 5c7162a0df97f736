/*
 * Gives the event names for PublisherManager.TrackEvent, which passes a name on unchanged to the
 * analytics service, so a changed value arrives there as a different event.
 */
namespace GameLogic.Core;

/// <summary>The names of analytics events.</summary>
public static class PublisherEventName
{
    /// <summary>
    /// Each value is a # followed by the constant's own name. Keep to this when adding one, and
    /// keep the values distinct, or two events can no longer be told apart.
    /// </summary>
    public const string BattleComplete = "#BattleComplete";
    public const string BattleFailed = "#BattleFailed";
    public const string VideoDoubleReward = "#VideoDoubleReward";
    public const string ResetNatural = "#ResetNatural";
    public const string LevelComplete = "#LevelComplete";
    public const string LevelFailed = "#LevelFailed";
    public const string LevelAbandon = "#LevelAbandon";
    public const string VideoChangeTechnology = "#VideoChangeTechnology";
    public const string VideoAutoPick = "#VideoAutoPick";
    public const string VideoAddCoin = "#VideoAddCoin";
    public const string OccupyCity = "#OccupyCity";
    public const string OccupyCity2 = "#OccupyCity2";
    public const string FightOpen = "#FightOpen";
    public const string GameWin = "#GameWin";
    public const string GameAgainHalf = "#GameAgainHalf";
    public const string GameAgain = "#GameAgain";
    public const string AutoRecruit = "#AutoRecruit";
    public const string VideoFood = "#VideoFood";
    public const string VideoOrder = "#VideoOrder";
    public const string OrderComplete = "#OrderComplete";
    public const string MiracleComplete = "#MiracleComplete";
}
