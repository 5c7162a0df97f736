/*
 * Looks a unit up by side and key, undoes what the battle or the town holds for it, and only then
 * removes it from UnitVoManager. Moving units and buildings take separate paths, and an unknown
 * key does nothing.
 */
namespace GameLogic.Logic;

/// <summary>Takes a unit out of the battle and the town.</summary>
internal sealed class Removal(
    Forces forces, UnitBuffs buffs, Formation formation, LevelFlow level, Drops drops, BattleQueues queues) : INotice
{
    public void RemoveUnit(ForceType forceType, int key, bool removeFromBuild)
    {
        if (forces.Find(forceType, key) is not { } record)
            return;

        if (record is EcsFightUnitVo unit)
            RemoveMovingUnit(unit, removeFromBuild);
        else if (record is EcsBuildUnitVo building)
            RemoveBuilding(building);

        UnitVoManager.Inst.RemoveUnit(forceType, key, forces);
    }

    public void UnitDeadth(Vector3 deathPosition) =>
        EcsManager.Inst.ShowUpright(ModelName.Explosion, deathPosition + Vector3.UnitY);

    private void RemoveBuilding(EcsBuildUnitVo building)
    {
        TownManager.Inst.DestoryBuild(building);
        this.SendNotice(NoticeEvent.TOWN_BUILD_DESTORY_BY_HIT, building.buildVo);
    }

    private void RemoveMovingUnit(EcsFightUnitVo unit, bool removeFromBuild)
    {
        buffs.RemoveBuffer(unit);
        if (unit.IsRed() && unit.generalVo is { } general)
            formation.LostTrooper(general.generalId);

        // LevelFlow turns hasRewardBox off when the fighting stops, so enemies removed after that
        // leave no boxes.
        if (unit.IsBlue() && level.hasRewardBox)
            drops.LayBoxes(unit);

        // Only the key is queued here, for the removal to be carried out by whoever empties the
        // queue.
        queues.UnitRemovals.Add(new EcsDestoryUnitVo(unit.key));
        if (unit.IsRed())
            this.SendNotice(NoticeEvent.WORKER_TALK_HIDE, unit);

        if (removeFromBuild && unit.buildVo is { } home)
        {
            // Held at zero so that the home's count cannot go negative, and changed before the
            // people count is updated.
            home.unitNum = Math.Max(0, home.unitNum - 1);
            BuildDataProxy.Inst.UpdateCurrentPeopleNum();
        }
    }
}
