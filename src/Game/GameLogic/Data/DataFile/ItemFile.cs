namespace GameLogic.Data;

/// <summary>The bag.</summary>
public sealed class ItemFile : DataFile<ItemFile>
{
    public List<ItemVo> itemVoList = [];

    /// <summary>All land ever gained; spending does not lower it.</summary>
    public int allLand;
    public int tradeNum;
}
