namespace GameLogic.Data;

/// <summary>The order board. The game does not register it, so it is never stored.</summary>
public sealed class OrderFile : DataFile<OrderFile>
{
    public int keyId = 1;
    public List<OrderVo> orderVoList = [];
    public int orderCompleteNum;
    public int orderVideoNum;
}
