namespace GameLogic.Logic;

/// <summary>Picking boxes up, the level's loot, and its experience.</summary>
internal sealed class Loot(Drops drops, Func<EcsLevelVo?> level, Func<bool> isPaused, SideBuffs sideBuffs, BattleQueues queues)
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

    /// <summary>A box with an item or equipment row was picked up where it lay.</summary>
    public event Action<Vector3, object>? Rewarded;

    /// <summary>The level gained experience or reached a card level.</summary>
    public event Action? ExpGained;

    public void CheckBoxClick(bool skipBoxBuff)
    {
        if (drops.Boxes.Count > 0
            && Camera.Main is { } camera
            && Physics.Cast(camera.ScreenToRay(Input.PointerPosition)) is { Target.Tag: TagName.GROUND } hit)
            PickUpAt(hit.Point, skipBoxBuff);
    }

    public void AutoPickupBox()
    {
        foreach (var box in drops.Boxes.Where(box => box is not EcsBoxBuffVo).ToList())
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
        if (level() is not { } running)
            return;

        running.AddExp(exp);
        CheckCardChoose();
        ExpGained?.Invoke();
    }

    public void CheckCardChoose()
    {
        if (!isPaused() && level()?.TryReachCardLevel() == true)
            ExpGained?.Invoke();
    }

    internal void PickUpAt(Vector3 point, bool skipBoxBuff)
    {
        var box = drops.Boxes.FirstOrDefault(box =>
            Vector3.DistanceSquared(box.position, point) < PickUpRadius * PickUpRadius && !(skipBoxBuff && box is EcsBoxBuffVo));
        if (box is null)
            return;

        PickUp(box);
        if (box is not EcsBoxBuffVo)
            EcsManager.Inst.ShowUpright(ModelName.ParticalCoin, box.position + Vector3.UnitY);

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
                Rewarded?.Invoke(box.position, item);
                AddFightItemReward(item);
                break;
            case EcsBoxEquipVo { rewardEquipDicVo: var equip }:
                Rewarded?.Invoke(box.position, equip);
                AddFightEquipReward(equip);
                break;
            case EcsBoxBuffVo buff:
                sideBuffs.AddDropBuffer(buff.technologyId);
                break;
        }

        drops.TakeUp(box);
    }

    public void ClearLoot()
    {
        queues.BoxBirths.Clear();
        fightItemReawrds.Clear();
        fightEquipRewards.Clear();
    }
}
