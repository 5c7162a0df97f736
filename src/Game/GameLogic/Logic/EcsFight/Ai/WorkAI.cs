namespace GameLogic.Logic;

/// <summary>A gatherer: fills a load at the nearest field of its kind, stores it, calls at its hut and starts over.</summary>
public sealed class WorkAI : WalkerAI
{
    private const int BaseLoad = 5;
    private const float ExhaustedFieldDelay = 0.1f;

    public WorkTarget workTarget { get; set; }
    public WorkState workState { get; set; }
    public WorkType workType { get; set; }
    public int carryNum { get; set; }
    public int maxCarryNum { get; set; }
    public float doSpeed { get; set; } = 1;
    public float resetTime { get; set; }
    public int moveSpeedAdd { get; set; }
    public BuildResType targetBuildResType { get; set; }
    public BuildVo? targetBuildVo { get; set; }

    private ItemID? gatheredItem;

    private static TechnologyManager Technology => TechnologyManager.Inst;

    private int CarryAdd => workType switch
    {
        WorkType.Wood => Technology.GetWoodCarryAdd(),
        WorkType.Food => Technology.GetFoodCarryAdd(),
        WorkType.Stone => Technology.GetStoneCarryAdd(),
        WorkType.Iron => Technology.GetIronCarryAdd(),
        _ => 0,
    };

    public void RegistInfo(EcsFightUnitVo unit)
    {
        (workType, targetBuildResType, gatheredItem) = unit.ecsUnitDicVo.Id switch
        {
            UnitIds.Woodcutter => (WorkType.Wood, BuildResType.Wood, ItemID.WOOD),
            UnitIds.Farmer => (WorkType.Food, BuildResType.Food, ItemID.FOOD),
            UnitIds.Quarryman => (WorkType.Stone, BuildResType.Stone, ItemID.STONE),
            UnitIds.Miner => (WorkType.Iron, BuildResType.Iron, ItemID.IRON),
            _ => (WorkType.None, targetBuildResType, (ItemID?)null),
        };
        ecsFightUnitVo = unit;
        workTarget = WorkTarget.FIND;
        workState = WorkState.None;
        moveSpeedAdd = Technology.HumanMoveSpeedAdd;
    }

    public override void DoTick(float deltaTime)
    {
        switch (workState)
        {
            case WorkState.None:
                StartLeg();
                break;
            case WorkState.Move when Walk(moveSpeedAdd):
                EndLeg();
                break;
            case WorkState.Working:
                Work(deltaTime);
                break;
            case WorkState.PathResearchWait when WaitRunsOut(deltaTime):
                workState = WorkState.None;
                break;
        }
    }

    public void BackToBuild()
    {
        workTarget = WorkTarget.BACK;
        workState = WorkState.MoveWait;
        HeadHome();
    }

    protected override void OnPathFound() => workState = WorkState.Move;

    protected override void OnWaiting() => workState = WorkState.PathResearchWait;

    private void StartLeg()
    {
        switch (workTarget)
        {
            case WorkTarget.FIND:
                FindRes();
                break;
            case WorkTarget.SEND:
                MoveToStorage();
                break;
            case WorkTarget.BACK:
                BackToBuild();
                break;
        }
    }

    private void EndLeg()
    {
        ecsFightUnitVo.StopMove();
        resetTime = 0;
        switch (workTarget)
        {
            case WorkTarget.FIND:
                workState = WorkState.Working;
                break;
            case WorkTarget.SEND:
                SendResToStorage();
                BackToBuild();
                break;
            case WorkTarget.BACK:
                workState = WorkState.None;
                FindRes();
                break;
        }
    }

    private void FindRes()
    {
        workTarget = WorkTarget.FIND;
        maxCarryNum = BaseLoad + CarryAdd;
        doSpeed = ecsFightUnitVo.ecsUnitDicVo.AttackCD * (1 - Technology.HumanWorkSpeedAdd * 0.01f);
        if (BuildDataProxy.Inst.resBuildVos.Count > 0)
        {
            var hut = Town.GetBuildCenterPosition(Home);
            Visit(BuildDataProxy.Inst.GetNearestResBuild(targetBuildResType, hut), hut);
        }
    }

    private void MoveToStorage()
    {
        workTarget = WorkTarget.SEND;
        Visit(BuildDataProxy.Inst.GetNearestStorageBuild(Position), Position);
    }

    private void Visit(BuildVo? build, Vector3 from)
    {
        targetBuildVo = build;
        if (build is not null)
        {
            // A field amid others has no doorstep, and would stay the nearest for ever: the path ends as close as it can.
            workState = WorkState.MoveWait;
            HeadFor(DoorstepOf(build, from) ?? build.Center);
        }
        else
        {
            WaitPathResearch(RetryDelay);
        }
    }

    private void Work(float deltaTime)
    {
        if (targetBuildVo is null)
        {
            WaitPathResearch(RetryDelay);
            return;
        }

        resetTime -= deltaTime;
        if (resetTime <= 0)
        {
            resetTime = doSpeed;
            GatherFrom(targetBuildVo);
        }

        if (carryNum >= maxCarryNum)
            MoveToStorage();
    }

    private void GatherFrom(BuildVo field)
    {
        if (BuildDataProxy.Inst.PickBuildRes(field, 1) < 1)
        {
            WaitPathResearch(ExhaustedFieldDelay);
            return;
        }

        carryNum++;
        HumanManager.Inst.waitPlayAttackAniUnit.Add(ecsFightUnitVo);
        this.SendNotice(NoticeEvent.WORKER_RES_COLLECTION, ecsFightUnitVo);
    }

    private void SendResToStorage()
    {
        if (gatheredItem is { } itemId)
            Deliver(itemId, carryNum);

        if (workType == WorkType.Iron && FindsSilver())
            Deliver(ItemIds.Silver, 1);

        carryNum = 0;
        this.SendNotice(NoticeEvent.WORKER_RES_COLLECTION_COMPLETE, ecsFightUnitVo);
    }

    private static bool FindsSilver() =>
        Technology.GetSilverRatio() > 0 && Dice.Range(0, 100) < Technology.GetSilverRatio() + Technology.FindSilverAdd;

    // The item and its count go by value: a gatherer delivers many times a minute.
    private void Deliver(ItemID item, int count)
    {
        ItemDataProxy.Inst.AddItem(item, count);
        this.SendNotice(NoticeEvent.BUILD_RES_ITEM_GET, targetBuildVo!, item, count);
    }
}
