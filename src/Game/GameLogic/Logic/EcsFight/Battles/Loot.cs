namespace GameLogic.Logic;

/// <summary>Picking boxes up, the level's loot, and its experience.</summary>
internal sealed class Loot(Battle battle)
{
    private const float PickUpRadius = 5;
    private const float HeldPickUpGap = 0.1f;

    /// <summary>The items picked up in this level, one entry for each id. The result panel grants them.</summary>
    private readonly List<ItemVo> fightItemReawrds = [];
    private readonly List<EquipDicVo> fightEquipRewards = [];

    /// <summary>The items picked up in this level and not yet handed over.</summary>
    public IReadOnlyList<ItemVo> ItemRewards => fightItemReawrds;

    /// <summary>A debug switch: the card choice takes its first card by itself.</summary>
    public bool isAutoSelectTechnology { get; set; }

    private float clickCheckGap;

    public void CheckBoxClick(bool skipBoxBuff)
    {
        if (battle.Drops.Boxes.Count > 0
            && Camera.Main is { } camera
            && Physics.Cast(camera.ScreenToRay(Input.PointerPosition)) is { Target.Tag: TagName.GROUND } hit)
            PickUpAt(hit.Point, skipBoxBuff);
    }

    public void AutoPickupBox()
    {
        foreach (var box in battle.Drops.Boxes.Where(box => box is not EcsBoxBuffVo).ToList())
            PickUp(box);
    }

    public void AddFightItemReward(ItemVo itemVo)
    {
        if (fightItemReawrds.Find(item => item.itemId == itemVo.itemId) is { } gathered)
            gathered.num += itemVo.num;
        else
            fightItemReawrds.Add(itemVo);
    }

    public void AddFightEquipReward(EquipDicVo equipDicVo) => fightEquipRewards.Add(equipDicVo);

    /// <summary>The loot gathered so far, as items and equipment rows, which the caller now owes the player.</summary>
    public List<object> TakeLoot()
    {
        List<object> loot = [.. fightItemReawrds, .. fightEquipRewards];
        fightItemReawrds.Clear();
        fightEquipRewards.Clear();
        return loot;
    }

    public void AddExp(int exp)
    {
        if (battle.LevelFlow.ecsLevelVo is not { } level)
            return;

        level.AddExp(exp);
        CheckCardChoose();
        battle.OnExp();
    }

    public void CheckCardChoose()
    {
        if (!battle.IsPaused && battle.LevelFlow.ecsLevelVo?.TryReachCardLevel() == true)
            battle.OnExp();
    }

    internal void PickUpAt(Vector3 point, bool skipBoxBuff)
    {
        var box = battle.Drops.Boxes.FirstOrDefault(box =>
            Vector3.DistanceSquared(box.position, point) < PickUpRadius * PickUpRadius && !(skipBoxBuff && box is EcsBoxBuffVo));
        if (box is null)
            return;

        PickUp(box);
        if (box is not EcsBoxBuffVo)
            EffectShow.ShowUpright(ModelName.ParticalCoin, box.position + Vector3.UnitY);

        if (box is EcsBoxItemVo)
            SoundUtl.Inst.PlayEffect(SoundName.Gold2);
    }

    public void PickUpUnderPointer()
    {
        if (!(Input.WasPointerReleased || Input.IsPointerHeld) || Stage.IsPointerOverUi)
            return;

        if (Input.WasPointerReleased)
            CheckBoxClick(skipBoxBuff: false);

        if (Input.IsPointerHeld && (clickCheckGap += Clock.Delta) >= HeldPickUpGap)
        {
            clickCheckGap -= HeldPickUpGap;
            CheckBoxClick(skipBoxBuff: true);
        }
    }

    private void PickUp(EcsBoxVo box)
    {
        switch (box)
        {
            case EcsBoxItemVo { rewardItemVo: var item }:
                battle.OnReward(box.position, item);
                AddFightItemReward(item);
                break;
            case EcsBoxEquipVo { rewardEquipDicVo: var equip }:
                battle.OnReward(box.position, equip);
                AddFightEquipReward(equip);
                break;
            case EcsBoxBuffVo buff:
                battle.SideBuffs.AddDropBuffer(buff.technologyId);
                break;
        }

        battle.Drops.TakeUp(box);
    }

    public void ClearLoot()
    {
        battle.BattleQueues.BoxBirths.Clear();
        fightItemReawrds.Clear();
        fightEquipRewards.Clear();
    }
}
