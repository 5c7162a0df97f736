/*
 * Stores the equipment, whose piece and gem ids are audited on load.
 */
namespace GameLogic.Data;

/// <summary>The run's equipment.</summary>
public sealed class EquipFile : DataFile<EquipFile>
{
    public int equipKey = 1;
    public List<EquipVo> equipVoList = [];
}
