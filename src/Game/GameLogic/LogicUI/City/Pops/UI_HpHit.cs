using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.City;

/// <summary>The number, or the word, that rises from a health bar.</summary>
public partial class UI_HpHit
{
    // A figure or a sign is about three fifths as wide as it is high; a character of a word is square.
    private const float NarrowShare = 0.6f;

    private const char CjkStart = '\u2e80';

    private int amount;
    private double risenAt;

    public bool IsPlaying => t_Hit.IsPlaying || t_Hit2.IsPlaying;

    /// <summary>A critical hit or a word, which rises with a bang rather than a drift.</summary>
    public bool StandsOut { get; private set; }

    /// <summary>Where its characters are drawn now, on the stage, at their resting size.</summary>
    public Rect InkBox
    {
        get
        {
            TextField? shown = figure.Children.OfType<TextField>().FirstOrDefault(static text => text.IsShown);
            float height = shown?.ShownFontSize ?? 0;
            float width = (shown?.Text.Sum(character => character < CjkStart ? NarrowShare : 1) ?? 0) * height;
            Vector2 middle = figure.ToStage(figure.Size / 2);
            return new Rect(middle.X - width / 2, middle.Y - height / 2, width, height);
        }
    }

    /// <param name="damage">Negative for a heal.</param>
    public void Play(int damage, SkillEffectType effect)
    {
        (amount, risenAt) = (damage, Clock.Now);
        HitStyle.Write(c_EffectType, txt_Hit, txt_CriticalHit, txt_HpRecover, amount, effect);

        bool standsOut = StandsOut = HitStyle.StandsOut(effect);
        figure.Visible = true;
        (standsOut ? t_Hit2 : t_Hit).Stop();
        (standsOut ? t_Hit : t_Hit2).Play();
    }

    /// <summary>Takes the figure out of view at once; its bar returns it to the pool.</summary>
    public void Drop()
    {
        t_Hit.Stop();
        t_Hit2.Stop();
        figure.Visible = false;
    }

    /// <summary>Adds a hit to this figure while it has only just risen and shows the same kind of hit.</summary>
    public bool TryAdd(int damage, SkillEffectType effect)
    {
        if (!IsPlaying || !HitStyle.AddsTo(c_EffectType.Page, risenAt, effect))
            return false;

        amount += damage;
        HitStyle.Write(c_EffectType, txt_Hit, txt_CriticalHit, txt_HpRecover, amount, effect);
        return true;
    }
}
