namespace GameLogic.Data;

/// <summary>A trade station's caravan: its load, its purchases and how far its trip has come.</summary>
public sealed class StationVo : IDataVo
{
    public int level = 1;
    public List<ItemVo> carryItems = [];
    public List<ItemVo> buyItems = [];
    public int distance;
    public int runTime;
    public int allTime;
    public int profit;

    /// <summary>The caravan is walking through the town to its station.</summary>
    public bool isWaitBackBuild;
    public string gridIndex = "";

    public BuildVo buildVo { get; private set; } = null!;

    public void LoadInit()
    {
        carryItems.ForEach(item => item.LoadInit());
        buyItems.ForEach(item => item.LoadInit());
    }

    public void LoadBuildInfo() => buildVo = BuildDataProxy.Inst.GetBuildVoByGrid(gridIndex)!;

    public bool IsComplete() => allTime < runTime;

    /// <summary>Idle at home.</summary>
    public bool IsWaitPackage() => runTime <= 0 && !IsStart();

    public bool IsStart() => carryItems.Count > 0;

    public int GetCarryNum() => carryItems.Sum(item => item.num);
}
