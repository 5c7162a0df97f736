/*
 * Builds a general's attributes and skills from the table rows for his id, level and exploit.
 * LoadInit resolves the rows and the rank, and UpdateLevelInfo does the level's part again after a
 * level change. An attribute is the table's base, trained points and level points, plus the
 * equipment's share, which the other half of the class caches. That share and canUpgrade are only
 * as fresh as their last update.
 */
namespace GameLogic.Data;

/// <summary>A general the player owns: level, rank, skills, attributes and what the worn equipment adds.</summary>
public sealed partial class GeneralVo : CombatBonuses, IDataVo
{
    /// <summary>
    /// The initial lists of equipment ids and pieces spell out four entries each, so they have to
    /// change along with this.
    /// </summary>
    public const int EquipSlotCount = 4;
    public const int NoEquip = -1;
    private const int PointsPerLevel = 2;

    public int generalId;
    public int keyId;
    public string name = "";
    public int level;
    public int exploit;
    public UnitId unitId = UnitIds.Infantry;
    public List<int> equipIdList = [NoEquip, NoEquip, NoEquip, NoEquip];
    /// <summary>
    /// Points gained by training, kept apart from those that come with the level.
    /// </summary>
    public int basePropAddCommand;
    public int basePropAddForce;
    public int basePropAddIntelligence;
    public List<GeneralSkillVo> generalSkillVos = [];

    public GeneralVo()
    {
    }

    public GeneralVo(int generalId) => this.generalId = generalId;

    public GeneralDicVo generalDicVo { get; private set; } = null!;
    public GeneralLevelDicVo generalLevelDicVo { get; private set; } = null!;
    public GeneralOfficialDicVo? currentGeneralOfficialDicVo { get; set; }
    public GeneralOfficialDicVo? nextGeneralOfficialDicVo { get; set; }

    /// <summary>Skills that fire by chance.</summary>
    public List<GeneralSkillRatioVo> generalRatioSkills { get; } = [];

    /// <summary>Skills that the player fires.</summary>
    public List<GeneralSkillRatioVo> generalOperatSkills { get; } = [];
    /// <summary>
    /// A snapshot of what the bag could pay for when UpdateCanUpgradeCache last ran.
    /// </summary>
    public bool canUpgrade { get; private set; }

    public int AllCommand => GetGeneralAllPropValue(GeneralPropType.COMMAND);

    public int AllForce => GetGeneralAllPropValue(GeneralPropType.FORCE);

    public int AllIntelligence => GetGeneralAllPropValue(GeneralPropType.INTELLIGENCE);

    public int MaxPropValue => GetGeneralAllPropValue(MaxPropType);

    /// <summary>Ties go to intelligence, then to force.</summary>
    public GeneralPropType MaxPropType
    {
        get
        {
            if (AllIntelligence >= Math.Max(AllCommand, AllForce))
                return GeneralPropType.INTELLIGENCE;
            return AllForce >= AllCommand ? GeneralPropType.FORCE : GeneralPropType.COMMAND;
        }
    }

    /// <summary>In the battle formation, or away on an expedition.</summary>
    public bool IsInFormation => !Simulation.Current.IsGeneralFree(generalId);

    /// <summary>
    /// The top level is recognised by a row without an upgrade cost.
    /// </summary>
    public bool IsMaxLevel => generalLevelDicVo.UpgradeCost.Count == 0;

    public void LoadInit()
    {
        generalDicVo = DicManager.Inst.GeneralDicTable.GetGenralDicById(generalId)!;
        UpdateLevelInfo();
        name = generalDicVo.IsSpecial ? generalDicVo.Name : $"{Dice.Range(1000, 100_000)}";
        GeneralOfficialDicTable ranks = DicManager.Inst.GeneralOfficialDicTable;
        currentGeneralOfficialDicVo = ranks.GetCurrentGeneralOfficialDicVo(exploit);
        nextGeneralOfficialDicVo = ranks.GetNextGeneralOfficialDicVo(exploit);
    }

    /// <summary>
    /// Call it after changing level. A suit's bonus is a percentage of a value that includes level
    /// points, so it follows only with the next UpdateEquipAdd.
    /// </summary>
    public void UpdateLevelInfo()
    {
        generalLevelDicVo = DicManager.Inst.GeneralLevelDicTable.GetGenralLevelDicByIdAnLevel(generalId, level)!;
        UpdateSkillList();
    }

    public void UpdateSkillList()
    {
        // The lists are rebuilt from the first level up, since each level's row holds only the
        // skills it adds.
        generalRatioSkills.Clear();
        generalOperatSkills.Clear();
        IEnumerable<GeneralSkillRatio> gained = DicManager.Inst.GeneralLevelDicTable.GetGeneralLevelDicVos(generalId)
            .TakeWhile(row => row.Level <= level)
            .SelectMany(row => row.Skills);
        // A negative chance marks a skill fired by the player, so the sign picks the list.
        foreach (GeneralSkillRatio skill in gained)
            Learn(skill.Ratio < 0 ? generalOperatSkills : generalRatioSkills, skill);
    }

    public void UpdateCanUpgradeCache() =>
        canUpgrade = ItemDataProxy.Inst.HasEnoughItems(ItemUtl.ParseIteamBeans(generalLevelDicVo.UpgradeCost), false);

    public int GetGeneralBasePropValue(GeneralPropType type) =>
        type.Choose(generalDicVo.Command, generalDicVo.Force, generalDicVo.Intelligence);

    public int GetTrainedPoints(GeneralPropType type) =>
        type.Choose(basePropAddCommand, basePropAddForce, basePropAddIntelligence);

    /// <summary>
    /// At level 10 with 5 trained points this is 5 + 2 * 10 = 25.
    /// </summary>
    public int GetGeneralAllBasePropAddValue(GeneralPropType type) => GetTrainedPoints(type) + PointsPerLevel * level;

    public int GetGeneralAllPropValue(GeneralPropType type) => GetUnequippedValue(type) + GetEquipPropAddValue(type);

    /// <summary>
    /// Null if the general has not studied the skill.
    /// </summary>
    public GeneralSkillVo? GetSkillVo(TechnologyId skillId) => generalSkillVos.Find(skill => skill.skillId == skillId);

    public void StudySkillVo(GeneralSkillVo vo) => generalSkillVos.Add(vo);

    /// <summary>
    /// A shallow copy: lists such as equipVos, allPropVos and generalSkillVos are shared with the
    /// source, so a change to their contents shows in both.
    /// </summary>
    public GeneralVo Clone() => (GeneralVo)MemberwiseClone();

    private static void Learn(List<GeneralSkillRatioVo> skills, GeneralSkillRatio skill)
    {
        // Matching by technology id keeps a skill that several level rows grant down to one entry.
        int known = skills.FindIndex(entry => entry.technologyLevelDicVo.TechnologyId == skill.TechnologyId);
        if (known < 0)
            skills.Add(new GeneralSkillRatioVo(skill));
        else if (skill.Level < skills[known].technologyLevelDicVo.Level)
            skills[known] = new GeneralSkillRatioVo(skill);
    }

    /// <summary>
    /// Leaves equipment out because SumEquipValue takes the suit's percentage from it; using the
    /// full value there would feed the previous bonus back into the new one.
    /// </summary>
    private int GetUnequippedValue(GeneralPropType type) => GetGeneralBasePropValue(type) + GetGeneralAllBasePropAddValue(type);
}
