using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.City;

/// <summary>The number, or the word, that rises from a health bar.</summary>
public partial class UI_HpHit
{
    private int amount;
    private double risenAt;

    public bool IsPlaying => t_Hit.IsPlaying || t_Hit2.IsPlaying;

    /// <param name="damage">Negative for a heal.</param>
    public void Play(int damage, SkillEffectType effect)
    {
        (amount, risenAt) = (damage, Clock.Now);
        HitStyle.Write(c_EffectType, txt_Hit, txt_CriticalHit, txt_HpRecover, amount, effect);

        bool standsOut = HitStyle.StandsOut(effect);
        (standsOut ? t_Hit2 : t_Hit).Stop();
        (standsOut ? t_Hit : t_Hit2).Play();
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
