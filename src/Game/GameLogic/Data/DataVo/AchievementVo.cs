using System.Globalization;

namespace GameLogic.Data;

/// <summary>An achievement and the day on which it was gained.</summary>
public sealed class AchievementVo : IDataVo
{
    public AchievementId achievementId;

    /// <summary>The game day, then the achievement's own arguments, separated by commas.</summary>
    public string? args;
    public bool isNew;

    public int time { get; private set; }
    public AchievementDicVo dicVo { get; private set; } = null!;

    public void LoadInit()
    {
        dicVo = DicManager.Inst.AchievementDicTable.GetAchievementDicVoById(achievementId)!;
        time = ReadDay() ?? 0;
    }

    internal int? ReadDay() => int.TryParse(args?.Split(',')[0], CultureInfo.InvariantCulture, out int day) ? day : null;
}
