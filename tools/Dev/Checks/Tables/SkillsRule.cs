namespace Varnholt.Dev.Checks.Tables;

/// <summary>Every skill of a general or an enemy is one that the battle knows how to carry out.</summary>
internal sealed class SkillsRule : TableRule
{
    private static readonly TechnologyId[] ChanceSkills =
    [
        TechIds.HeavyBlow, TechIds.Sweep, TechIds.Volley, TechIds.Trample, TechIds.Blast, TechIds.Thunderstorm,
        TechIds.ChainLightning, TechIds.Meteor,
    ];

    protected override void Inspect()
    {
        foreach (ConfigRecord row in Rows<ConfigRecord>())
        {
            foreach (GeneralSkillRatio skill in RowValues.Of(row).Select(field => field.Value).OfType<GeneralSkillRatio>())
                InspectSkill(row, skill);
        }
    }

    private void InspectSkill(ConfigRecord row, GeneralSkillRatio skill)
    {
        TechnologyId id = skill.TechnologyId;
        bool hasLevel = Tables.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(id, skill.Level) is not null;
        Require(row, hasLevel, $"skill {id:D} has no level {skill.Level}");
        if (skill.Ratio >= 0)
        {
            Require(row, ChanceSkills.Contains(id), $"the battle has no chance skill {id:D}");
            return;
        }

        bool isBuff =
            Tables.TechnologyDicTable.GetOrDefault(id)?.EffectType is >= EffectTypes.Invulnerable and <= EffectTypes.AttackBuff;
        Require(row, isBuff && skill.Cd > 0, $"skill {id:D} is fired by hand, so it must be a buff with a cooldown");
    }
}
