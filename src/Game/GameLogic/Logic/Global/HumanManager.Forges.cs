/*
 * Carries goods between a forge and the places its carrier walks to. CreateForgeToDo starts a trip
 * or redirects the carrier already about; ForgeComeToStorage unloads products after a SEND trip
 * and then loads what the forge lacks, either one animal or materials from the stock. The forge's
 * cacheProduces and cacheMaterials hold the goods, and ForgetBackToBuild lowers its isWaitResGet
 * flag.
 */
namespace GameLogic.Logic;

public sealed partial class HumanManager
{
    /// <summary>Sends a forge's one carrier on a trip, calling it out of the building if it is not already about.</summary>
    public void CreateForgeToDo(BuildVo buildVo, UnitId unitId, Vector3 birthPosition, ForgeTarget forgeTarget)
    {
        if (Units.GetForgeEcsUnitVoByBuildKey(buildVo.buildKey) is { forgeAi: { } behaviour } carrier)
        {
            behaviour.RegistInfo(carrier, forgeTarget);
            behaviour.forgeState = ForgeState.None;
        }
        else
        {
            // Also reached when a carrier is found without a forgeAi, since the pattern above asks
            // for both.
            CreateUniter(buildVo, unitId, birthPosition, forgeTarget);
        }
    }

    public void ForgeComeToStorage(EcsFightUnitVo carrier)
    {
        var (forge, trip) = (carrier.buildVo!, carrier.forgeAi!);
        if (trip.forgeTarget == ForgeTarget.SEND)
        {
            ItemDataProxy.Inst.AddItems(forge.cacheProduces);
            if (trip.targetBuildVo is { } storage)
                this.SendNotice(NoticeEvent.BUILD_RES_ITEMS_GET, storage, forge.cacheProduces);

            forge.cacheProduces.Clear();
        }

        // Runs whatever the trip's target was, so a carrier who delivered products loads materials
        // on the same visit.
        ForgeTryTakeResouces(carrier);
    }

    public void ForgetBackToBuild(EcsFightUnitVo carrier)
    {
        carrier.buildVo!.isWaitResGet = false;
        this.SendNotice(NoticeEvent.WORKER_RES_TRANSPORT_COMPLETE, carrier);
    }

    private void ForgeTryTakeResouces(EcsFightUnitVo carrier)
    {
        if (carrier.buildVo!.buildId is BuildIds.Butchery or BuildIds.Cartwright
            && carrier.forgeAi!.targetBuildVo is { buildId: BuildIds.CattlePen } pen)
        {
            TakeAnimal(carrier, pen);
        }
        else
        {
            TakeMaterials(carrier);
        }
    }

    private void TakeAnimal(EcsFightUnitVo carrier, BuildVo pen)
    {
        if (pen.ecsUnitVos.Find(animal => animal.IsAlive()) is not { } animal)
            return;

        // The animal itself is used up here; the single Cattle item takes its place in the forge's
        // cache.
        Consume(animal);
        var item = new ItemVo(ItemIds.Cattle, 1);
        carrier.buildVo!.CacheMaterial(item);
        this.SendNotice(NoticeEvent.WORKER_RES_ITEM_TRANSPORT, carrier, item);
    }

    private void TakeMaterials(EcsFightUnitVo carrier)
    {
        var forge = carrier.buildVo!;
        // Cattle is left out because TakeAnimal supplies it. With 10 needed, 4 cached and 3 in
        // stock, Min(6, 3) takes 3; a full cache gives zero or less and the input is dropped.
        // ToList fixes the amounts before PayItems changes the stock they were read from.
        var taken = forge.resources
            .Where(input => input.itemId != ItemIds.Cattle)
            .Select(input => new ItemVo(
                input.itemId, Math.Min(Lacking(forge, input), ItemDataProxy.Inst.GetItemNum(input.itemId))))
            .Where(item => item.num > 0)
            .ToList();
        if (taken.Count == 0)
        {
            this.SendNotice(NoticeEvent.WORKER_RES_TRANSPORT_COMPLETE, carrier);
            return;
        }

        ItemDataProxy.Inst.PayItems(taken);
        taken.ForEach(forge.CacheMaterial);
        this.SendNotice(NoticeEvent.WORKER_RES_ITEMS_TRANSPORT, carrier, taken);
    }

    private static int Lacking(BuildVo forge, ItemVo input) =>
        input.num - (forge.cacheMaterials.Find(cached => cached.itemId == input.itemId)?.num ?? 0);
}
