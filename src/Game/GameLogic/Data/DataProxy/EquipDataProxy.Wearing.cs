namespace GameLogic.Data;

// Putting equipment on generals and taking it off.
public sealed partial class EquipDataProxy
{
    public EquipType GetEquipTypeByIndex(int index) =>
        index is > 0 and < GeneralVo.EquipSlotCount ? EquipType.WEAPON + index : EquipType.WEAPON;

    /// <summary>Fills or empties a slot; follow it with <see cref="UpdateCacheData"/>.</summary>
    public void ChangeEquip(GeneralVo generalVo, int index, EquipVo? equipVo)
    {
        GetEquipByKeyId(generalVo.equipIdList[index])?.generalId = 0;
        equipVo?.generalId = generalVo.generalId;
        generalVo.equipIdList[index] = equipVo?.keyId ?? GeneralVo.NoEquip;
        generalVo.equipVos[index] = equipVo;
    }

    public void UpdateCacheData(GeneralVo? generalVo)
    {
        generalVo?.CheckEquipSuit();
        generalVo?.UpdateEquipAdd();
    }

    public void AutoRemoveEquip(GeneralVo generalVo)
    {
        for (int slot = 0; slot < GeneralVo.EquipSlotCount; slot++)
            ChangeEquip(generalVo, slot, null);
        UpdateCacheData(generalVo);
    }

    /// <summary>Keeps to a suit that the general has begun, and otherwise picks the best piece outside any suit.</summary>
    public void AutoEquip(GeneralVo generalVo, GeneralPropType sortGeneralPropType)
    {
        SuitId? suit = generalVo.equipVos.Find(piece => piece?.dicVo.SuitId > SuitId.None)?.dicVo.SuitId;
        for (int slot = 0; slot < GeneralVo.EquipSlotCount; slot++)
        {
            ChangeEquip(generalVo, slot, null);
            List<EquipVo> candidates = GetUnusedEquipsByEquipType(GetEquipTypeByIndex(slot), generalVo.generalDicVo.UnitType);
            EquipVo? suitPiece = candidates.Find(piece => piece.dicVo.SuitId == suit);
            SortByPropType(candidates, sortGeneralPropType);
            ChangeEquip(generalVo, slot, suitPiece ?? candidates.Find(piece => piece.dicVo.SuitId == SuitId.None));
        }

        UpdateCacheData(generalVo);
    }

    public void AutoUpgrade(GeneralVo generalVo)
    {
        foreach (EquipVo piece in generalVo.equipVos.OfType<EquipVo>())
            UpgradeEquip(piece, false);
    }

    /// <summary>Best first by that attribute, then by quality; equal pieces keep their order.</summary>
    public void SortByPropType(List<EquipVo> list, GeneralPropType type)
    {
        if (!Enum.IsDefined(type))
            return;
        EquipVo[] sorted = [.. list.OrderByDescending(piece => (piece.GetEquipAllPropValue(type), piece.dicVo.Quality))];
        list.Clear();
        list.AddRange(sorted);
    }
}
