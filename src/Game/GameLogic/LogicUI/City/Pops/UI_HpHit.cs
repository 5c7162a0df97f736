namespace GameLogic.LogicUI.City;

/// <summary>The number, or the word, that rises from a health bar.</summary>
public partial class UI_HpHit
{
    public bool IsPlaying => t_Hit.IsPlaying || t_Hit2.IsPlaying;

    /// <param name="damage">Negative for a heal.</param>
    public void Play(int damage, SkillEffectType effect)
    {
        c_EffectType.Page = PageOf(effect);
        txt_Hit.Text = TextUtl.GetMinus(damage);
        if (effect == EffectTypes.Heal)
            txt_HpRecover.Text = TextUtl.GetAdd(-damage);
        else if (effect == SkillEffectType.BaoJiHit)
            txt_CriticalHit.Text = txt_Hit.Text;

        bool standsOut = effect is SkillEffectType.BaoJiHit or SkillEffectType.ShanBi or EffectTypes.Frozen;
        (standsOut ? t_Hit2 : t_Hit).Stop();
        (standsOut ? t_Hit : t_Hit2).Play();
    }

    private static int PageOf(SkillEffectType effect) => effect switch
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
}
