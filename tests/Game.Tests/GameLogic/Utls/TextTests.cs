/*
 * Pins down the exact texts for dates, clocks, durations, amounts, properties, levels and filled
 * templates. The tests call the helpers directly and start no game. Most rows sit on a boundary
 * where rounding, a sign or a missing part decides the text.
 */
using GameLogic.LogicUI.Common;

namespace Varnholt.Game.Tests.Utls;

public class TextTests
{
    /// <summary>
    /// Days count from 1, months have 30 days and years 360, starting at year 0. Day 361 is 360
    /// days after the first, hence year 1, month 1, day 1.
    /// </summary>
    [Theory]
    [InlineData(1, "0年1月1日")]
    [InlineData(30, "0年1月30日")]
    [InlineData(31, "0年2月1日")]
    [InlineData(360, "0年12月30日")]
    [InlineData(361, "1年1月1日")]
    public void DatesFollowACalendarOfTwelveEqualMonths(int day, string date) => Assert.Equal(date, TextUtl.GetTimeDesc(day));

    /// <summary>
    /// 90000 seconds are 25 hours, shown as two days because a begun day counts. 3725 seconds are
    /// 1:02:05, and M_S drops the hour instead of showing 62 minutes.
    /// </summary>
    [Theory]
    [InlineData(90000, TimeType.D_H_M_S, "02 Days")]
    [InlineData(3725, TimeType.D_H_M_S, "01:02:05")]
    [InlineData(3725, TimeType.M_S, "02:05")]
    [InlineData(5, TimeType.S, "05")]
    public void ClockTextsShowTheFieldsAskedFor(float seconds, TimeType type, string text) =>
        Assert.Equal(text, new TextUtl().GetTimeStr(seconds, type));

    [Fact]
    public void NumbersAreTruncatedAndSigned()
    {
        // Fractions are cut off, and minutes run past 99 rather than turning into hours.
        Assert.Equal(("00:59", "100:00"), (TextUtl.GetTimeFormat1(59.99f), TextUtl.GetTimeFormat1(6000)));
        Assert.Equal("[color=#3cb528]+0%[/color]", TextUtl.GetColorAddPercent(0));
        Assert.Equal("[color=#FF0000]-3%[/color]", TextUtl.GetColorAddPercent(-3));
    }

    [Theory]
    [InlineData(2, 1, "2/1")]
    [InlineData(1, 1, "1/1")]
    [InlineData(0, 3, "[color=#b02a1a]0[/color]/3")]
    [InlineData(114, 200, "[color=#b02a1a]114[/color]/200")]
    public void WhatIsHeldComesBeforeWhatIsNeededAndAShortfallIsMarked(int have, int need, string text) =>
        Assert.Equal(text, TextUtl.GetHaveNeed(have, need, "#b02a1a"));

    /// <summary>
    /// Seconds are dropped once there are hours, and a part that is zero is left out: 3659 is 1
    /// hour, 0 minutes and 59 seconds, so only the hour remains. Negative times read as zero.
    /// </summary>
    [Theory]
    [InlineData(14400, "4小时")]
    [InlineData(14399.5f, "3小时59分钟")]
    [InlineData(3659, "1小时")]
    [InlineData(900, "15分钟")]
    [InlineData(872, "14分32秒")]
    [InlineData(59.9f, "59秒")]
    [InlineData(-3, "0秒")]
    public void DurationsReadInHoursAndMinutesThenMinutesAndSeconds(float seconds, string text) =>
        Assert.Equal(text, TextUtl.GetDuration(seconds));

    /// <summary>
    /// The first three types are cut to whole numbers, so 3.9 gives 3; the other two keep one
    /// decimal, even for 20.
    /// </summary>
    [Theory]
    [InlineData(SkillEffectType.XueLiang, 24.4f, "24")]
    [InlineData(SkillEffectType.KangBao, 96.5f, "96")]
    [InlineData(SkillEffectType.DuKang, 3.9f, "3")]
    [InlineData(SkillEffectType.ShanBi, 10.84f, "10.8")]
    [InlineData(SkillEffectType.ID_1, 20f, "20.0")]
    public void PropertiesReadAsTheyCount(SkillEffectType type, float value, string text) =>
        Assert.Equal(text, CellParts.PropValue(new EquipPropVo(type, value)));

    [Fact]
    public void EveryLevelReadsAlike() => Assert.Equal(["Lv.0", "Lv.12"], [TextUtl.GetLv(0), TextUtl.GetLv(12)]);

    /// <summary>
    /// Filling runs in order, so a {1} brought in by the first argument is filled by the second. A
    /// null argument leaves its placeholder standing, {10} is not mistaken for {1}, and a written
    /// \n becomes a line break.
    /// </summary>
    [Theory]
    [InlineData(@"{0}\n{1}", 3, null, "3\n{1}")]
    [InlineData("{1}{10}{1}", null, "a", "a{10}a")]
    [InlineData("{0}", "<{1}>", 1.5f, "<1.5>")]
    [InlineData(null, 1, 2, null)]
    public void PlaceholdersAreFilledOneAfterAnother(string? template, object? first, object? second, string? text) =>
        Assert.Equal(text, LanguageUtl.GetL(template, first, second));
}
