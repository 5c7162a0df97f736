using GameLogic.LogicUI.EcsTechnology;

namespace GameLogic.LogicUI.City;

/// <summary>What a locked building waits for: every technology still to study on the way to it, first to last.</summary>
internal static class UnlockPath
{
    private const string Then = "→";

    /// <summary>Empty when the building is already open.</summary>
    public static string ToBuild(BuildDicVo row)
    {
        var names = new List<string>();
        var seen = new HashSet<TechnologyId>();
        for (TechnologyId id = row.UnlockTechnologyId; id != TechIds.None && seen.Add(id);)
        {
            if (TechnologyDataProxy.Inst.HasUnlockTechnology(id)
                || DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(id) is not { } technology)
                break;
            names.Add(technology.Name);
            id = DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockDicVoByIdAndLevel(id, 1) is { } step
                && step.LacksPrerequisite() ? step.PreTechId : TechIds.None;
        }

        names.Reverse();
        return names.Count == 0 ? "" : LanguageUtl.GetL(LanIds.BuildNeedsTechnology, string.Join(Then, names));
    }
}
