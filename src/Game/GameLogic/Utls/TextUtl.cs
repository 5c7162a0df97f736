namespace GameLogic.Core;

/// <summary>Formats the numbers, dates and names that the screens show.</summary>
public sealed partial class TextUtl
{
    private const int DaysInMonth = 30;
    private const int MonthsInYear = 12;
    private const int DaysInYear = DaysInMonth * MonthsInYear;
    private const int SecondsInMinute = 60;
    private const int SecondsInHour = 3600;
    private const int HoursInDay = 24;

    public static string GetX(int num) => $"x{num}";

    public static string GetX(string num) => "x" + num;

    public static string GetAdd(int num) => $"+{num}";

    public static string GetAdd(string num) => "+" + num;

    public static string GetMinus(int num) => $"-{num}";

    public static string GetPercent(int num) => $"{num}%";

    public static string GetPercent(string num) => num + "%";

    public static string GetLv(int level) => $"Lv.{level}";

    public static string GetKm(int distance) => $"{distance}km";

    public static string GetPropAdd(int baseValue, int addValue) => $"{baseValue}+{addValue}";

    public static string GetMiddleAdd(int num1, int num2) => GetPropAdd(num1, num2);

    public static string GetDivideAdd(int num1, int num2) => $"{num1}/{num2}";

    /// <summary>What is held over what is needed, the held part in the given colour while it falls short.</summary>
    public static string GetHaveNeed(int have, int need, string shortColour) =>
        have < need ? $"{GetUbbText($"{have}", shortColour)}/{need}" : GetDivideAdd(have, need);

    /// <summary>A figure after the word that says what it counts.</summary>
    public static string GetLabelled(string label, string figure) => $"{label} {figure}";

    public static string GetUbbText(string context, string color) => $"[color={color}]{context}[/color]";

    public static string GetColorAddPercent(int num) => num < 0
        ? ColorUtl.GetUbbColorTxt(GetPercent(num), ColorUtl.RED)
        : ColorUtl.GetUbbColorTxt(GetAdd(GetPercent(num)), ColorUtl.GREEN);

    /// <summary>Minutes and seconds; the minutes do not roll over into hours.</summary>
    public static string GetTimeFormat1(float time) => $"{(int)(time / SecondsInMinute):D2}:{(int)(time % SecondsInMinute):D2}";

    /// <summary>A level's best time; a level marked won without a fight has none.</summary>
    public static string GetBestTime(LevelCompleteVo record) =>
        record.time == LevelCompleteVo.Untimed ? LanguageUtl.GetL(LanIds.Untimed) : GetTimeFormat1(record.time);

    /// <summary>
    /// A span of real time in words: hours and minutes while an hour or more is left, then minutes and seconds.
    /// A unit that comes last and stands for whole minutes reads 分钟; a fraction of a second is dropped.
    /// </summary>
    public static string GetDuration(float seconds)
    {
        int whole = Math.Max((int)seconds, 0);
        int hours = whole / SecondsInHour;
        int minutes = whole % SecondsInHour / SecondsInMinute;
        int rest = whole % SecondsInMinute;
        if (hours > 0)
            return minutes > 0 ? $"{hours}小时{minutes}分钟" : $"{hours}小时";
        if (minutes > 0)
            return rest > 0 ? $"{minutes}分{rest}秒" : $"{minutes}分钟";
        return $"{rest}秒";
    }

    /// <summary>The date of a game day. Day 1 is the first day of year 0; days before it read as day 1.</summary>
    public static string GetTimeDesc(int time)
    {
        int elapsed = Math.Max(time, 1) - 1;
        return $"{elapsed / DaysInYear}年{elapsed / DaysInMonth % MonthsInYear + 1}月{elapsed % DaysInMonth + 1}日";
    }

    public string GetTimeStr(float timer, TimeType type)
    {
        int days = (int)(timer / (SecondsInHour * HoursInDay) % DaysInMonth);
        int hours = (int)(timer / SecondsInHour % HoursInDay);
        int minutes = (int)(timer % SecondsInHour / SecondsInMinute);
        int seconds = (int)(timer % SecondsInMinute);
        return type switch
        {
            TimeType.D_H_M_S when days >= 1 => $"{days + 1:D2} Days",
            TimeType.S => $"{seconds:D2}",
            TimeType.M_S => $"{minutes:D2}:{seconds:D2}",
            _ => $"{hours:D2}:{minutes:D2}:{seconds:D2}",
        };
    }
}
