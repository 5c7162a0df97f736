namespace GameLogic.Data;

/// <summary>The caravans and the player's trade settings.</summary>
public sealed class StationFile : DataFile<StationFile>
{
    public List<StationVo> stationList = [];
    public List<ItemID> itemOffIds = [];
    public List<ShopConfigVo> shopConfigVos = [];
}
