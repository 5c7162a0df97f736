using System.Numerics;
using GameLogic.LogicUI.City;
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsFight;

// What rises over the battlefield: loot, skill names and damage.
public partial class UI_EcsFightMain
{
    private const float SkillLift = 100;
    private const float DamageLift = 50;
    private const float DamageScale = 0.6f;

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
        if (!PlayerDataProxy.Inst.HitTxtShow)
            return;

        var popUp = TakePopUp<UI_EcsHpHit>(UI_EcsHpHit.URL);
        popUp.Scale = new Vector2(DamageScale);
        popUp.c_EffectType.Page = HitStyle.PageOf(type);
        popUp.txt_Hit.Text = TextUtl.GetMinus(damage);
        if (type == EffectTypes.Heal)
            popUp.txt_HpRecover.Text = TextUtl.GetAdd(-damage);
        else if (type == SkillEffectType.BaoJiHit)
            popUp.txt_CriticalHit.Text = TextUtl.GetMinus(damage);

        Launch(popUp, HitStyle.StandsOut(type) ? popUp.t_Hit : popUp.t_Hit2, defender.GetPosition(), DamageLift);
    }

    private void Launch(Widget popUp, Transition motion, Vector3 position, float lift, float delay = 0)
    {
        popUp.Touchable = false;
        popLayer.AddChild(popUp);
        if (WorldAnchor.StagePoint(position) is { } point)
            popUp.Position = popLayer.FromStage(point) - new Vector2(0, lift);

        motion.Play(1, delay, () =>
        {
            popUp.RemoveFromParent();
            UIPoolUtl.Inst.ReturnObject(popUp);
        });
    }
}
