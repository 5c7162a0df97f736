namespace Varnholt.Dev.Checks.Tables;

/// <summary>Every skill of a general or an enemy has its level, and one fired by hand is a buff with a cooldown.</summary>
internal sealed class SkillsRule : TableRule
{
    /// <summary>Each skill of a row, with the row.</summary>
    public static IEnumerable<(ConfigRecord Row, GeneralSkillRatio Skill)> All() =>
        from row in Rows<ConfigRecord>()
        from skill in RowValues.Of(row).Select(field => field.Value).OfType<GeneralSkillRatio>()
        select (row, skill);

    /// <summary>The level of a skill that its row names, if the tables have it.</summary>
    public static TechnologyLevelDicVo? LevelOf(GeneralSkillRatio skill) =>
        Tables.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(skill.TechnologyId, skill.Level);

    protected override void Inspect()
    {
        foreach ((ConfigRecord row, GeneralSkillRatio skill) in All())
            InspectSkill(row, skill);
    }

    /// <summary>A chance skill is tried in battle, by <see cref="SkillHitsRule"/>.</summary>
    private void InspectSkill(ConfigRecord row, GeneralSkillRatio skill)
    {
        TechnologyId id = skill.TechnologyId;
        Require(row, LevelOf(skill) is not null, $"skill {id:D} has no level {skill.Level}");
        if (skill.Ratio >= 0)
            return;

        bool isBuff =
            Tables.TechnologyDicTable.GetOrDefault(id)?.EffectType is >= EffectTypes.Invulnerable and <= EffectTypes.AttackBuff;
        Require(row, isBuff && skill.Cd > 0, $"skill {id:D} is fired by hand, so it must be a buff with a cooldown");
    }
}
