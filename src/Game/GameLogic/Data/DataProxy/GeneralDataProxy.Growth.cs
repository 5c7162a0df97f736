/*
 * Changes a general's level, rank, skills and base attributes, and runs the training list. Payment
 * comes before any change, so a refused payment leaves the general as it was. Training advances
 * once per game day through DayChange, which Run registers, and each finished entry gives one
 * point and leaves the list.
 */
namespace GameLogic.Data;

// Levels, ranks, skills and training.
public sealed partial class GeneralDataProxy
{
    private const int StudyDaysPerPoint = 120;

    public List<GeneralStudyVo> GeneralStudyVos => generalFile.generalStudyVos;

    public bool UpgradeGeneral(GeneralVo generalVo, bool isAlert)
    {
        // The level test must come first, because TryPayItems takes the items as soon as it
        // succeeds.
        if (generalVo.IsMaxLevel
            || !ItemDataProxy.Inst.TryPayItems(ItemUtl.ParseIteamBeans(generalVo.generalLevelDicVo.UpgradeCost), isAlert))
            return false;

        generalVo.level++;
        generalVo.UpdateLevelInfo();

        // A suit's bonus is a share of attributes that have just grown.
        generalVo.UpdateEquipAdd();
        this.SendNotice(NoticeEvent.GENERAL_UPGRADE_SUCCESS, generalVo);
        return true;
    }

    /// <summary>Adds merit, and promotes by at most one rank.</summary>
    public void AddGeneralExploit(GeneralVo generalVo, int exploit)
    {
        generalVo.exploit += exploit;
        if (generalVo.nextGeneralOfficialDicVo is not { } rank || generalVo.exploit < rank.Exploit)
            return;

        generalVo.currentGeneralOfficialDicVo = rank;
        // The next rank is looked up from total merit, but a further promotion waits for the next
        // call even if the merit already suffices.
        generalVo.nextGeneralOfficialDicVo =
            DicManager.Inst.GeneralOfficialDicTable.GetNextGeneralOfficialDicVo(generalVo.exploit);
        this.SendNotice(NoticeEvent.MSG_NEW, LanguageUtl.GetL(LanIds.GeneralPromoted, generalVo.name, rank.Name));
        this.SendNotice(NoticeEvent.GENERAL_OFFICIAL_SUCCESS, generalVo);
    }

    public bool GeneralStudySkill(GeneralVo generalVo, TechnologyId skillId, int skillLv, List<ItemVo> costs)
    {
        if (!ItemDataProxy.Inst.TryPayItems(costs, true))
            return false;
        // A known skill never drops: studying level 2 of a skill held at level 3 leaves it at 3,
        // though the cost is paid.
        if (generalVo.GetSkillVo(skillId) is { } skill)
            skill.level = Math.Max(skill.level, skillLv);
        else
            generalVo.StudySkillVo(new GeneralSkillVo { skillId = skillId, level = skillLv });
        return true;
    }

    public void GeneralPropAdd(GeneralVo generalVo, GeneralPropType type, int addValue)
    {
        // Choose picks the argument that matches the type, so one sum grows by addValue and the
        // other two by 0.
        generalVo.basePropAddCommand += type.Choose(addValue, 0, 0);
        generalVo.basePropAddForce += type.Choose(0, addValue, 0);
        generalVo.basePropAddIntelligence += type.Choose(0, 0, addValue);
    }

    public List<GeneralVo> GetCanStudyGeneralList() =>
        GeneralVos.FindAll(general => !GeneralStudyVos.Exists(study => study.generalId == general.generalId));

    public List<GeneralStudyVo> GetStudyingGenerals(GeneralPropType type) =>
        GeneralStudyVos.FindAll(study => study.generalPropType == type && !study.IsStudyComplete);

    /// <summary>
    /// Each point already trained makes the next one slower, and a high attribute makes it faster.
    /// With 4 trained points and an attribute of 50 it takes 5 * 120 / 1.5 = 400.
    /// </summary>
    public int GetStudyTime(GeneralVo generalVo, GeneralPropType type) =>
        (int)((generalVo.GetTrainedPoints(type) + 1) * StudyDaysPerPoint / (1 + generalVo.GetGeneralAllPropValue(type) * 0.01f));

    private void DayChange()
    {
        // Runs backwards because finished entries are removed on the way, which shifts only the
        // positions already visited.
        for (int i = GeneralStudyVos.Count - 1; i >= 0; i--)
        {
            GeneralStudyVo study = GeneralStudyVos[i];
            study.studyTime += GameConfigManager.Inst.studySpeed;
            if (!study.IsStudyComplete)
                continue;
            if (GetGeneral(study.generalId) is { } general)
                GeneralPropAdd(general, study.generalPropType, 1);
            // The entry is still listed while listeners run, so GetCanStudyGeneralList leaves this
            // general out until the notice returns.
            this.SendNotice(NoticeEvent.GENERAL_STUDY_COMPLETE, study);
            GeneralStudyVos.Remove(study);
        }
    }
}
