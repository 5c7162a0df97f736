/*
 * Floats short-lived figures over the battlefield in answer to the battle manager's events, which
 * FollowBattle attaches while the screen is up. Each handler takes a widget from the pool, fills
 * it and passes it to Launch, which places it in popLayer, plays its motion and gives it back.
 * Damage goes further: risenHits remembers the latest figure over each unit, so that quick hits
 * add to one number instead of piling up.
 */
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
    private const int MostPlainNumbers = 6;
    private const int MostNumbers = 10;

    /// <summary>The latest figure over each unit, by its key, while hits may still add to it.</summary>
    private readonly Dictionary<int, RisenHit> risenHits = [];

    private static T TakePopUp<T>(string url) where T : Widget => UIPoolUtl.Inst.GetObject<T>(url)!;

    private void FollowBattle(bool isFollowing)
    {
        // Detaching first keeps a repeated call with true from subscribing twice; removing a
        // handler that is not attached does nothing.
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
        // This comes before the setting is checked, so the boss bar keeps up even when damage
        // figures are switched off.
        if (defender is EcsFightUnitVo { ecsUnitDicVo.ForeType: ForceType.BlueBoss })
            UpdateBossHp();
        if (!PlayerDataProxy.Inst.HitTxtShow)
            return;

        int key = defender.GetKey();
        // Adding to a figure already up needs no new widget, so it is tried before the limits.
        // With eight figures up, a new plain hit is dropped but a striking one still rises.
        if (TryAddToRisen(key, damage, type))
            return;

        // A crowded melee shows only so many figures, so that the fighters stay in sight; striking hits a few more.
        if (popLayer.Children.Count(child => child is UI_EcsHpHit) >= (HitStyle.StandsOut(type) ? MostNumbers : MostPlainNumbers))
            return;

        var popUp = TakePopUp<UI_EcsHpHit>(UI_EcsHpHit.URL);
        popUp.Scale = new Vector2(DamageScale);
        Write(popUp, damage, type);
        ForgetSettledHits();
        risenHits[key] = new RisenHit(popUp, Clock.Now, damage);
        Launch(popUp, HitStyle.StandsOut(type) ? popUp.t_Hit : popUp.t_Hit2, defender.GetPosition(), DamageLift);
    }

    private bool TryAddToRisen(int key, int damage, SkillEffectType type)
    {
        // A figure outside popLayer is spent or was never shown, and must not be written to. At
        // stays that of the first hit, so merging does not prolong the window; hits of 12 and 30
        // read 42.
        if (!risenHits.TryGetValue(key, out RisenHit last) || last.PopUp.Parent != popLayer
            || !HitStyle.AddsTo(last.PopUp.c_EffectType.Page, last.At, type))
            return false;

        risenHits[key] = last with { Amount = last.Amount + damage };
        Write(last.PopUp, last.Amount + damage, type);
        return true;
    }

    private void ForgetSettledHits()
    {
        foreach ((int unit, RisenHit risen) in risenHits)
        {
            // Dictionary permits Remove during enumeration in current .NET; adding an entry in
            // this loop would throw.
            if (Clock.Now - risen.At > HitStyle.MergeSeconds)
                risenHits.Remove(unit);
        }
    }

    private static void Write(UI_EcsHpHit popUp, int amount, SkillEffectType type) =>
        HitStyle.Write(popUp.c_EffectType, popUp.txt_Hit, popUp.txt_CriticalHit, popUp.txt_HpRecover, amount, type);

    /// <summary>What would rise from behind the screen's bars and buttons is not shown at all.</summary>
    private void Launch(Widget popUp, Transition motion, Vector3 position, float lift, float delay = 0)
    {
        // The cover test uses the lifted point, where the figure would appear, not the unit's own.
        Vector2? start = WorldAnchor.StagePoint(position) - new Vector2(0, lift);
        if (start is { } covered && WorldPointer.IsScreenAt(covered))
        {
            UIPoolUtl.Inst.ReturnObject(popUp);
            return;
        }

        popUp.Touchable = false;
        popLayer.AddChild(popUp);
        if (start is { } point)
            popUp.Position = popLayer.FromStage(point);

        motion.Play(1, delay, () =>
        {
            // The figure leaves popLayer before the pool gets it; TryAddToRisen tells by its
            // parent that it is spent.
            popUp.RemoveFromParent();
            UIPoolUtl.Inst.ReturnObject(popUp);
        });
    }

    private readonly record struct RisenHit(UI_EcsHpHit PopUp, double At, int Amount);
}
