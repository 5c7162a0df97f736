namespace GameLogic.Data;

/// <summary>Owns the run's equipment: storing, selling, upgrading and socketing it.</summary>
public sealed partial class EquipDataProxy : Singleton<EquipDataProxy>, IDataProxy
{
    private EquipFile equipFile = new();
    private int equipMaxNum;

    /// <summary>How many unworn pieces can be kept.</summary>
    public int EquipMaxNum => equipMaxNum + TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyVoAddValue(TechIds.EquipCapacity);

    public void Init()
    {
        equipFile = this.GetFileData<EquipFile>();
        foreach (EquipVo piece in GetEquips())
        {
            piece.LoadInit();
            piece.UpdatePropAddValue();
        }
    }

    public void Run() => equipMaxNum = ConfigUtl.GetConfig<int>(ConfigIds.EquipCapacity);

    public List<EquipVo> GetEquips() => equipFile.equipVoList;

    public List<EquipVo> GetUnusedEquips() => GetEquips().FindAll(piece => !piece.IsUsed());

    public List<EquipVo> GetUnusedEquipsByEquipType(EquipType type, UnitType unitType) =>
        GetEquips().FindAll(piece => !piece.IsUsed() && piece.dicVo.EquipType == type && piece.Fits(unitType));

    public EquipVo? GetEquipByKeyId(int keyId) => GetEquips().Find(piece => piece.keyId == keyId);

    public bool HasEquip(int equipId) => GetEquips().Exists(piece => piece.equipId == equipId);

    /// <summary>Makes a piece and stores it, or sells it at once when there is no room.</summary>
    /// <summary>A piece won in a level, at a level that the level's row allows.</summary>
    public EquipVo AddLevelEquip(int equipId, LevelDicVo level) =>
        AddNewEquip(equipId, Dice.Range(level.MinEquipLvAdd, level.MaxEquipLvAdd + 1));

    public EquipVo AddNewEquip(int equipId, int level)
    {
        EquipVo piece = EquipRoller.Roll(equipId, level);
        piece.keyId = equipFile.equipKey++;
        if (GetEquips().Count(other => !other.IsUsed()) < EquipMaxNum)
        {
            GetEquips().Add(piece);
            return piece;
        }

        SellEquip(piece);
        this.SendNotice(NoticeEvent.MSG_NEW, LanguageUtl.GetL(LanIds.EquipAutoSold, piece.dicVo.Name, piece.dicVo.Price));
        return piece;
    }

    public void SellEquip(EquipVo equipVo)
    {
        if (WearerOf(equipVo) is { } wearer)
            ChangeEquip(wearer, equipVo.dicVo.EquipType - EquipType.WEAPON, null);
        GetEquips().Remove(equipVo);
        ItemDataProxy.Inst.AddItem(ItemID.COIN, equipVo.dicVo.Price);
    }

    public bool UpgradeEquip(EquipVo equipVo, bool isAlert)
    {
        if (!ItemDataProxy.Inst.TryPayItems(equipVo.GetUpgradeCost(), isAlert))
            return false;
        equipVo.intensity++;
        WearerOf(equipVo)?.UpdateEquipAdd();
        return true;
    }

    /// <summary>Adds an empty socket; the caller pays.</summary>
    public bool AddEquipHole(EquipVo equipVo)
    {
        if (!equipVo.CanAddHole)
            return false;
        equipVo.equipHoleVos.Add(new EquipHoleVo { index = equipVo.equipHoleVos.Count });
        return true;
    }

    /// <summary>Returns the socket's gem to the bag, then sets the new one, if any, from the bag.</summary>
    public bool AddGemToEquip(EquipVo equipVo, int index, ItemVo? gemItemVo)
    {
        if (equipVo.equipHoleVos.Find(socket => socket.index == index) is not { } hole)
            return false;
        if (hole.gemItemVo is { } old)
            ItemDataProxy.Inst.AddItem(old);

        bool isPaid = gemItemVo is null || ItemDataProxy.Inst.TryPayItems([gemItemVo], true);
        hole.gemItemVo = isPaid ? gemItemVo : null;
        hole.UpdatePropAddValue();
        equipVo.UpdatePropAddValue();
        WearerOf(equipVo)?.UpdateEquipAdd();
        return isPaid;
    }

    private static GeneralVo? WearerOf(EquipVo piece) =>
        piece.IsUsed() ? GeneralDataProxy.Inst.GetGeneral(piece.generalId) : null;
}
