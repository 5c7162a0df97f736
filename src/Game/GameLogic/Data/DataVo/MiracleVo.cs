namespace GameLogic.Data;

/// <summary>A wonder under construction, tied to its building by the anchor cell.</summary>
public sealed class MiracleVo : IDataVo
{
    public string gridIndex = "";
    public int miracleLevel;
    public int miracleId;
    public int progress;
    public bool isPause;
    public bool isComplete;

    public int targetProgress { get; private set; }
    public MiracleDicVo? dicVo { get; private set; }

    /// <summary>What one day of progress costs.</summary>
    public List<ItemVo> costItemVos { get; private set; } = [];

    public bool HasChooseMiracle => miracleId > 0;

    public void LoadInit()
    {
        if (!HasChooseMiracle)
            return;
        dicVo = DicManager.Inst.MiracleDicTable.GetMiracleDicVoById(miracleId)!;
        targetProgress = dicVo.Progress;
        costItemVos = ItemUtl.ParseIteamBeans(dicVo.Cost);
    }
}
