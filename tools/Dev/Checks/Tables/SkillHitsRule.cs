using Varnholt.Harness;

namespace Varnholt.Dev.Checks.Tables;

/// <summary>
/// Every chance skill of a general or an enemy is one that the battle's hits carry out. Each is fired once on a battlefield,
/// where a skill that no damage handler serves logs an error.
/// </summary>
internal sealed class SkillHitsRule : TableRule
{
    /// <summary>Long enough for the slowest skill to show, fly and land.</summary>
    private const float HitSeconds = 3;

    private const float Apart = 2;

    protected override void Inspect()
    {
        // The battlefield starts the game afresh on the shipped tables, so the rows are named before it.
        List<(string Where, TechnologyLevelDicVo Level)> fired =
        [
            .. from found in SkillsRule.All()
               where found.Skill.Ratio >= 0
               let level = SkillsRule.LevelOf(found.Skill)
               where level is not null
               select (Where(found.Row), level),
        ];
        if (fired.Count == 0)
            return;

        HeadlessHost host = new Battlefield().Host;
        Battlefield.StartEndlessLevel();
        Dictionary<TechnologyLevelDicVo, string?> errors = [];
        foreach ((string where, TechnologyLevelDicVo level) in fired)
        {
            if (!errors.TryGetValue(level, out string? error))
                errors[level] = error = Fire(host, level);
            if (error is not null)
                Complain(where, $"no damage handler serves skill {level.TechnologyId:D}: {error}");
        }
    }

    /// <summary>The first error that one use of the skill logs or throws, if any.</summary>
    private static string? Fire(HeadlessHost host, TechnologyLevelDicVo skill)
    {
        EcsFightManager fight = EcsFightManager.Inst;
        EcsUnitDicVo still = DicManager.Inst.EcsUnitDicTable.DataList[0] with { AttackCD = float.MaxValue, Speed = 0, Skills = [] };
        EcsFightUnitVo attacker = fight.CreateEcsUnitVo(ForceType.Blue, still, null, Battlefield.OpenGround);
        EcsFightUnitVo target = fight.CreateEcsUnitVo(ForceType.Red, still, null, Battlefield.OpenGround + Apart * Vector3.UnitX);

        string? error = null;
        void Note(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                error ??= message;
        }

        Log.Written += Note;
        try
        {
            fight.Attacks.DoSkill(attacker, target, attacker.GetPosition(), target.GetPosition(), skill);
            host.Run(HitSeconds);
        }
        catch (Exception thrown)
        {
            error ??= thrown.Message;
        }
        finally
        {
            Log.Written -= Note;
        }

        return error;
    }
}
