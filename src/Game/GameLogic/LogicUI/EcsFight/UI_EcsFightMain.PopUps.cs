using System.Numerics;

namespace GameLogic.LogicUI.EcsFight;

// What rises over the battlefield: loot, skill names and damage.
public partial class UI_EcsFightMain
{
    private const float SkillLift = 100;
    private const float DamageLift = 50;
    private const float DamageScale = 0.6f;

    private static int EffectPage(SkillEffectType type) => type switch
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

    private static T TakePopUp<T>(string url) where T : Widget => UIPoolUtl.Inst.GetObject<T>(url)!;

    private void FollowBattle(bool isFollowing)
    {
        Battle.RewardCall -= RewardCall;
        Battle.DamageCall -= DamageCall;
        Battle.SkillCall -= SkillCall;
        Battle.ExpCall -= ExpCall;
        if (!isFollowing)
            return;

        Battle.RewardCall += RewardCall;
        Battle.DamageCall += DamageCall;
        Battle.SkillCall += SkillCall;
        Battle.ExpCall += ExpCall;
    }

    private void RewardCall(Vector3 position, object reward, float delay)
    {
        var popUp = TakePopUp<UI_EcsReward>(UI_EcsReward.URL);
        if (reward is ItemVo item)
            (popUp.img_Icon.Url, popUp.txt_Reward.Text) = (ResUtl.GetCommonUrl(item.dicVo.Icon), item.GetSimpleDesc());
        else if (reward is EquipDicVo equip)
            (popUp.img_Icon.Url, popUp.txt_Reward.Text) = (ResUtl.GetCommonUrl(equip.Icon), equip.Name);
        Launch(popUp, popUp.t_Show, position, lift: 0, delay);
    }

    private void SkillCall(IEcsUnitVo caster, TechnologyId technologyId)
    {
        if (DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(technologyId) is not { } skill)
            return;

        var popUp = TakePopUp<UI_EcsSkillShow>(UI_EcsSkillShow.URL);
        popUp.txt_Name.Text = skill.Name;
        Launch(popUp, popUp.t_Hit, caster.GetPosition(), SkillLift);
    }

    private void DamageCall(int damage, IEcsUnitVo defender, SkillEffectType type)
    {
        if (defender is EcsFightUnitVo { ecsUnitDicVo.ForeType: ForceType.BlueBoss })
            UpdateBossHp();
        if (!FightDataProxy.Inst.HitTxtShow)
            return;

        var popUp = TakePopUp<UI_EcsHpHit>(UI_EcsHpHit.URL);
        popUp.Scale = new Vector2(DamageScale);
        popUp.c_EffectType.Page = EffectPage(type);
        popUp.txt_Hit.Text = TextUtl.GetMinus(damage);
        if (type == EffectTypes.Heal)
            popUp.txt_HpRecover.Text = TextUtl.GetAdd(-damage);
        else if (type == SkillEffectType.BaoJiHit)
            popUp.txt_CriticalHit.Text = TextUtl.GetMinus(damage);

        bool isStriking = type is SkillEffectType.BaoJiHit or SkillEffectType.ShanBi or EffectTypes.Frozen;
        Launch(popUp, isStriking ? popUp.t_Hit : popUp.t_Hit2, defender.GetPosition(), DamageLift);
    }

    private void Launch(Widget popUp, Transition motion, Vector3 position, float lift, float delay = 0)
    {
        popUp.Touchable = false;
        popLayer.AddChild(popUp);
        if (Camera.Main?.WorldToScreen(position) is { } pixels)
            popUp.Position = popLayer.FromScreen(new Vector2(pixels.X, Display.Height - pixels.Y)) - new Vector2(0, lift);

        motion.Play(1, delay, () =>
        {
            popUp.RemoveFromParent();
            UIPoolUtl.Inst.ReturnObject(popUp);
        });
    }
}
