using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.City;

/// <summary>Health bars, damage numbers, picked-up rewards and skill names.</summary>
public partial class UI_PopContainer
{
    private const float RepairOfferTime = 20;
    private const float SkillLift = 100;
    private const int MostPlainNumbers = 6;
    private const int MostNumbers = 10;

    /// <summary>Set while the battle screen raises numbers, rewards and skill names of its own. The bars stay.</summary>
    public bool IsMuted { get; set; }

    public UI_HpStatePop GetHpStatePopShow(IEcsUnitVo unit) => hpStatePops.FindOrMake(unit.GetKey(), unit);

    /// <summary>Shows the bar of every damaged building and counts them.</summary>
    public int ShowBuildRepair()
    {
        List<EcsBuildUnitVo> damaged = UnitVoManager.Inst.Buildings.FindAll(static unit => unit.IsDamaged);
        damaged.ForEach(unit => GetHpStatePopShow(unit).ShowRepairBtn(RepairOfferTime));
        return damaged.Count;
    }

    public void HideHpStatePop(BuildVo buildVo) =>
        hpStatePops.RemoveAll(pop => pop.ecsUnitVo is EcsBuildUnitVo unit && unit.buildVo.buildKey == buildVo.buildKey);

    /// <summary>A crowded melee shows only so many figures, so that the fighters stay in sight; striking ones more.</summary>
    public void DamageCall(int damage, IEcsUnitVo defender, SkillEffectType skillEffectType)
    {
        int room = HitStyle.StandsOut(skillEffectType) ? MostNumbers : MostPlainNumbers;
        if (GetHpStatePopShow(defender).ShowDamage(damage, skillEffectType, IsMuted, HasRoom(room)) is { } risen)
            KeepApart(risen);
    }

    /// <summary>A figure that would print over another gives way to it, unless it stands out and the others do not.</summary>
    private void KeepApart(UI_HpHit risen)
    {
        Rect box = risen.InkBox;
        List<UI_HpHit> under = [];
        foreach (UI_HpStatePop pop in hpStatePops)
            under.AddRange(pop.hpHits.Where(hit => hit != risen && hit.IsPlaying && hit.InkBox.Overlaps(box)));

        if (risen.StandsOut && under.TrueForAll(static hit => !hit.StandsOut))
            under.ForEach(static hit => hit.Drop());
        else if (under.Count > 0)
            risen.Drop();
    }

    public void RewardCall(Vector3 position, object reward, float delay)
    {
        if (IsMuted || WorldAnchor.StagePoint(position) is not { } point)
            return;

        (string icon, string text) = reward switch
        {
            ItemVo item => (item.dicVo.Icon, item.GetSimpleDesc()),
            EquipDicVo equip => (equip.Icon, equip.Name),
            _ => throw new ArgumentException($"A {reward.GetType().Name} is no reward.", nameof(reward)),
        };
        UI_Reward pop = PopPool.Take<UI_Reward>(UI_Reward.URL);
        (pop.img_Icon.Url, pop.txt_Reward.Text) = (ResUtl.GetCommonUrl(icon), text);
        PlayOnce(pop, pop.t_Show, point, delay);
    }

    public void SkillCall(IEcsUnitVo unit, TechnologyId technologyId)
    {
        if (IsMuted
            || WorldAnchor.StagePoint(unit.GetPosition()) is not { } point
            || DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(technologyId) is not { } skill)
            return;

        UI_SkillShow pop = PopPool.Take<UI_SkillShow>(UI_SkillShow.URL);
        pop.txt_Name.Text = skill.Name;
        PlayOnce(pop, pop.t_Hit, point - new Vector2(0, SkillLift), 0);
    }

    /// <summary>Whether fewer figures than so many rise in view; those off screen take no room.</summary>
    private bool HasRoom(int room)
    {
        int count = 0;
        foreach (UI_HpStatePop pop in hpStatePops)
        {
            count += pop.Visible ? pop.PlayingNumbers : 0;
            if (count >= room)
                return false;
        }

        return true;
    }

    /// <summary>Plays a pop once, wholly on the stage however near its edge the point lies.</summary>
    private void PlayOnce(Widget pop, Transition transition, Vector2 stagePoint, float delay)
    {
        Vector2 least = pop.Origin * pop.Size, most = Vector2.Max(least, Stage.Size - (Vector2.One - pop.Origin) * pop.Size);
        (pop.Touchable, pop.Position) = (false, FromStage(Vector2.Clamp(stagePoint, least, most)));
        transition.Play(1, delay, () => PopPool.Return(pop));
        AddChild(pop);
    }
}
