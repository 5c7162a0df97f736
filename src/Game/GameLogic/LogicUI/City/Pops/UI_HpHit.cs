using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.City;

/// <summary>The number, or the word, that rises from a health bar.</summary>
public partial class UI_HpHit
{
    public bool IsPlaying => t_Hit.IsPlaying || t_Hit2.IsPlaying;

    /// <param name="damage">Negative for a heal.</param>
    public void Play(int damage, SkillEffectType effect)
    {
        c_EffectType.Page = HitStyle.PageOf(effect);
        txt_Hit.Text = TextUtl.GetMinus(damage);
        if (effect == EffectTypes.Heal)
            txt_HpRecover.Text = TextUtl.GetAdd(-damage);
        else if (effect == SkillEffectType.BaoJiHit)
            txt_CriticalHit.Text = txt_Hit.Text;

        bool standsOut = HitStyle.StandsOut(effect);
        (standsOut ? t_Hit2 : t_Hit).Stop();
        (standsOut ? t_Hit : t_Hit2).Play();
    }
}
