namespace GameLogic.Logic;

/// <summary>A caravan: one walk from its trade station to the edge of the map, or one walk back.</summary>
public sealed class WorkStationAI : WalkerAI
{
    public StationState stationState { get; set; }
    public StationTarget stationTarget { get; set; }
    public WorkType workType { get; set; }

    public void RegistInfo(EcsFightUnitVo unit, StationTarget target)
    {
        ecsFightUnitVo = unit;
        stationTarget = target;
        workType = WorkType.Station;
    }

    public bool NeedRemove() => stationState == StationState.Complete;

    public override void DoTick(float deltaTime)
    {
        if (stationState == StationState.None || (stationState == StationState.PathResearchWait && WaitRunsOut(deltaTime)))
            SetOut();

        if (stationState is StationState.MoveOut or StationState.MoveBack && Walk())
            Arrive();
    }

    // A caravan counts as walking from the moment it asks for its path.
    protected override void OnPathFound()
    {
    }

    protected override void OnWaiting() => stationState = StationState.PathResearchWait;

    private void SetOut()
    {
        if (stationTarget == StationTarget.SELL)
        {
            stationState = StationState.MoveOut;
            HeadFor(Town.stationEventPosition);
        }
        else if (DoorstepOf(Home, Position) is { } doorstep)
        {
            stationState = StationState.MoveBack;
            HeadFor(doorstep);
        }
        else
        {
            WaitPathResearch(RetryDelay);
        }
    }

    private void Arrive()
    {
        if (stationState == StationState.MoveBack)
            StationDataProxy.Inst.CompleteStation(Home);

        stationState = StationState.Complete;
        this.SendNotice(NoticeEvent.WORKER_STATION_TALK_HIDE, ecsFightUnitVo);
    }
}
