namespace GameLogic.Logic;

/// <summary>A forge's carrier: one round trip to storage, or to the cattle pen, with produce out and materials back.</summary>
public sealed class ForgeAI : WalkerAI
{
    public ForgeTarget forgeTarget { get; set; }
    public ForgeState forgeState { get; set; }
    public BuildVo? targetBuildVo { get; set; }
    public int moveSpeedAdd { get; set; }

    private bool FetchesAnimal =>
        forgeTarget == ForgeTarget.TAKE
        && (Home.buildId == BuildIds.Butchery || (Home.buildId == BuildIds.Cartwright && Home.NeedCow()));

    public void RegistInfo(EcsFightUnitVo unit, ForgeTarget target)
    {
        ecsFightUnitVo = unit;
        forgeTarget = target;
        moveSpeedAdd = TechnologyManager.Inst.HumanMoveSpeedAdd;
    }

    public bool NeedRemove() => forgeState == ForgeState.Complete;

    public override void DoTick(float deltaTime)
    {
        if (forgeState == ForgeState.None || (forgeState == ForgeState.PathResearchWait && WaitRunsOut(deltaTime)))
        {
            forgeState = ForgeState.None;
            MoveToStorage();
        }

        if (forgeState is ForgeState.MoveOut or ForgeState.MoveBack && Walk(moveSpeedAdd))
            Arrive();
    }

    protected override void OnPathFound() => forgeState = forgeState switch
    {
        ForgeState.MoveOutWait => ForgeState.MoveOut,
        ForgeState.MoveBackWait => ForgeState.MoveBack,
        _ => forgeState,
    };

    protected override void OnWaiting() => forgeState = ForgeState.PathResearchWait;

    private void MoveToStorage()
    {
        var builds = BuildDataProxy.Inst;
        if (builds.resBuildVos.Count == 0)
            return;

        targetBuildVo = FetchesAnimal ? builds.GetNearestPastureBuild(Position) : builds.GetNearestStorageBuild(Position);
        if (targetBuildVo is null)
        {
            BackToBuild();
        }
        else if (DoorstepOf(targetBuildVo, Position) is { } doorstep)
        {
            SetOutFor(doorstep);
        }
        else
        {
            WaitPathResearch(RetryDelay);
        }
    }

    private void SetOutFor(Vector3 doorstep)
    {
        forgeState = ForgeState.MoveOutWait;
        HeadFor(doorstep);
        if (forgeTarget == ForgeTarget.SEND && Home.cacheProduces.Count > 0)
            this.SendNotice(NoticeEvent.WORKER_RES_ITEMS_TRANSPORT, ecsFightUnitVo, Home.cacheProduces);
    }

    private void BackToBuild()
    {
        forgeState = ForgeState.MoveBackWait;
        HeadHome();
    }

    private void Arrive()
    {
        if (forgeState == ForgeState.MoveBack)
        {
            forgeState = ForgeState.Complete;
            HumanManager.Inst.ForgetBackToBuild(ecsFightUnitVo);
            return;
        }

        ecsFightUnitVo.StopMove();
        HumanManager.Inst.ForgeComeToStorage(ecsFightUnitVo);
        BackToBuild();
    }
}
