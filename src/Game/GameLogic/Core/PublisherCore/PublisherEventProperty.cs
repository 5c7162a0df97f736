/*
 * Gives the keys for the property dictionary of PublisherManager.TrackEvent, where a key can occur
 * once in an event.
 */
namespace GameLogic.Core;

/// <summary>The property keys of analytics events.</summary>
public static class PublisherEventProperty
{
    /// <summary>
    /// Each value is a # followed by the constant's name in the same letter case. String keys in a
    /// dictionary are case sensitive by default, so #levelId and #LevelId would be two properties.
    /// </summary>
    public const string battleId = "#battleId";
    public const string levelId = "#levelId";
    public const string maxlevelId = "#maxlevelId";
    public const string isFirstComplete = "#isFirstComplete";
    public const string completeLevelTime = "#completeLevelTime";
    public const string totalLevelTime = "#totalLevelTime";
    public const string curStep = "#curStep";
    public const string count = "#count";
    public const string cityNum1 = "#cityNum1";
    public const string cityNum2 = "#cityNum2";
    public const string cityNum3 = "#cityNum3";
    public const string gameTime = "#gameTime";
    public const string points = "#points";
    public const string hasVideo = "#hasVideo";
    public const string playNum = "#playNum";
    public const string winNum = "#winNum";
    public const string orderCompleteNum = "#orderCompleteNum";
    public const string orderVideoNum = "#orderVideoNum";
    public const string areaId = "#areaId";
    public const string miracleId = "#miracleId";
}
