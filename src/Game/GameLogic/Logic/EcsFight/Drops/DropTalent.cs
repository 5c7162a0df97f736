namespace GameLogic.Logic;

/// <summary>The permanent technologies that decide what enemies drop.</summary>
internal static class DropTalent
{
    public const TechnologyId EquipRateRaise = (TechnologyId)607001;
    public const TechnologyId Weapons = (TechnologyId)607002;
    public const TechnologyId Clothes = (TechnologyId)607003;
    public const TechnologyId Hats = (TechnologyId)607004;
    public const TechnologyId Shoes = (TechnologyId)607005;
    public const TechnologyId EquipRate = (TechnologyId)607006;
    public const TechnologyId BuffRate = (TechnologyId)607007;
    public const TechnologyId ExtraBuffs = (TechnologyId)607008;
    public const TechnologyId ShiftToQuality2 = (TechnologyId)607009;
    public const TechnologyId ShiftToQuality3 = (TechnologyId)607010;
    public const TechnologyId ShiftToQuality4 = (TechnologyId)607011;
    public const TechnologyId Quality2 = (TechnologyId)608002;
    public const TechnologyId Quality3 = (TechnologyId)608003;
    public const TechnologyId Quality4 = (TechnologyId)608004;

    public static readonly TechnologyId[] Buffs =
        [(TechnologyId)606001, (TechnologyId)606002, (TechnologyId)606003, (TechnologyId)606004];

    public static int ValueOf(TechnologyId id) => TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyVoAddValue(id);

    public static bool IsUnlocked(TechnologyId id) => TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyVo(id) is not null;
}
