/*
 * Turns the notices about workers into pops over them, in three sets that share the unit's key. A
 * collection, transport or talk notice finds or makes the unit's pop and refreshes it, and the
 * matching complete or hide notice removes it. RegistNotices calls RegistWorkerNotices with the
 * same flag it gets itself.
 */
namespace GameLogic.LogicUI.City;

/// <summary>What gatherers, carriers and caravans have with them.</summary>
public partial class UI_PopContainer
{
    private void RegistWorkerNotices(bool isRegist)
    {
        this.RegistNotice<EcsFightUnitVo>(isRegist, NoticeEvent.WORKER_RES_COLLECTION, WorkerResCollection);
        this.RegistNotice<EcsFightUnitVo>(isRegist, NoticeEvent.WORKER_RES_COLLECTION_COMPLETE, WorkerResCollectionComplete);
        this.RegistNotice<EcsFightUnitVo, List<ItemVo>>(
            isRegist, NoticeEvent.WORKER_RES_ITEMS_TRANSPORT, WorkerResItemsTransport);
        this.RegistNotice<EcsFightUnitVo, ItemVo>(isRegist, NoticeEvent.WORKER_RES_ITEM_TRANSPORT, WorkerResItemTransport);
        this.RegistNotice<EcsFightUnitVo>(isRegist, NoticeEvent.WORKER_RES_TRANSPORT_COMPLETE, WorkerResTransportComplete);
        this.RegistNotice<EcsFightUnitVo, StationState>(isRegist, NoticeEvent.WORKER_STATION_TALK, WorkerStationTalk);
        this.RegistNotice<EcsFightUnitVo>(isRegist, NoticeEvent.WORKER_STATION_TALK_HIDE, WorkerStationTalkComplete);
        this.RegistNotice<EcsFightUnitVo>(isRegist, NoticeEvent.WORKER_TALK_HIDE, WorkerTalkHide);
    }

    /// <summary>
    /// The unit given to FindOrMake counts only for a new pop; later notices for the same key just
    /// rewrite the number.
    /// </summary>
    private void WorkerResCollection(EcsFightUnitVo unit) => collectionPops.FindOrMake(unit.key, unit).ShowCollectionProgress();

    private void WorkerResCollectionComplete(EcsFightUnitVo unit) => collectionPops.Remove(unit.key);

    private void WorkerResItemsTransport(EcsFightUnitVo unit, List<ItemVo> itemVos)
    {
        // ShowItemVos reads the first item, so an empty list must stop here, before a pop is made
        // for it.
        if (itemVos.Count > 0)
            transportPops.FindOrMake(unit.key, unit).ShowItemVos(itemVos);
    }

    private void WorkerResItemTransport(EcsFightUnitVo unit, ItemVo itemVo) =>
        transportPops.FindOrMake(unit.key, unit).ShowItemVo(itemVo);

    private void WorkerResTransportComplete(EcsFightUnitVo unit) => transportPops.Remove(unit.key);

    /// <summary>
    /// No argument goes to FindOrMake, since ShowStationTalk sets the unit itself on every call.
    /// </summary>
    private void WorkerStationTalk(EcsFightUnitVo unit, StationState state) =>
        stationTalkPops.FindOrMake(unit.key).ShowStationTalk(unit, state);

    private void WorkerStationTalkComplete(EcsFightUnitVo unit) => stationTalkPops.Remove(unit.key);

    private void WorkerTalkHide(EcsFightUnitVo unit)
    {
        // A worker may have any of the three pops or none; removing a key that is not there does
        // nothing.
        collectionPops.Remove(unit.key);
        stationTalkPops.Remove(unit.key);
        transportPops.Remove(unit.key);
    }
}
