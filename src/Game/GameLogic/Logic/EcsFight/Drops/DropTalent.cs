namespace GameLogic.Logic;

/// <summary>Reads the permanent technologies that decide what enemies drop.</summary>
internal static class DropTalent
{
    /// <summary>What a buff box can hold, in the order of the boxes' models.</summary>
    public static readonly TechnologyId[] Buffs = [TechIds.BuffBox1, TechIds.BuffBox2, TechIds.BuffBox3, TechIds.BuffBox4];

    public static int ValueOf(TechnologyId id) => TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyVoAddValue(id);

    public static bool IsUnlocked(TechnologyId id) => TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyVo(id) is not null;
}
