namespace GameLogic.LogicUI.Common;

/// <summary>How the damage pop-ups of the city screen and of the battle screen present each effect.</summary>
public static class HitStyle
{
    public static int PageOf(SkillEffectType effect) => effect switch
    {
        SkillEffectType.BaoJiHit => 1,
        SkillEffectType.ShanBi => 2,
        EffectTypes.Bleed => 3,
        EffectTypes.Heal => 4,
        EffectTypes.Frozen => 5,
        EffectTypes.Invulnerable => 6,
        EffectTypes.AttackSpeedBuff => 8,
        EffectTypes.AttackBuff => 9,
        EffectTypes.Blocked => 10,
        _ => 0,
    };

    /// <summary>
    /// Hits that land this close together on one unit read as one figure. By then the figure has risen a line, so the
    /// next one, which starts where it started, is read apart from it.
    /// </summary>
    public const double MergeSeconds = 0.7;

    /// <summary>Writes a hit's figure, or its word, into the parts of a rising number.</summary>
    /// <param name="amount">Negative for a heal.</param>
    public static void Write(
        Controller style, TextField hit, TextField critical, TextField heal, int amount, SkillEffectType effect)
    {
        style.Page = PageOf(effect);
        hit.Text = TextUtl.GetMinus(amount);
        if (effect == EffectTypes.Heal)
            heal.Text = TextUtl.GetAdd(-amount);
        else if (effect == SkillEffectType.BaoJiHit)
            critical.Text = hit.Text;
    }

    /// <summary>Whether a hit may add to a figure of the given style that rose at the given time.</summary>
    public static bool AddsTo(int style, double risenAt, SkillEffectType effect) =>
        Clock.Now - risenAt <= MergeSeconds && PageOf(effect) == style && !IsWord(effect);

    /// <summary>Whether the hit shows a word, such as a dodge, in place of a figure.</summary>
    public static bool IsWord(SkillEffectType effect) => PageOf(effect) is 2 or >= 6;

    public static bool StandsOut(SkillEffectType effect) =>
        effect is SkillEffectType.BaoJiHit or SkillEffectType.ShanBi or EffectTypes.Frozen;
}
