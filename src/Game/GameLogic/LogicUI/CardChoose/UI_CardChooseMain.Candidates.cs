/*
 * Narrows the DanJu technologies to those that can rise a level and whose troop class is in the
 * formation. FindCandidates first surveys the formation and stores the results in the has fields,
 * which HasTarget, CheckMissRate and CheckCriticalRate read, so it must run before them. The two
 * rate checks are left out of the candidates: UpdateInfo applies them to the drawn hand alone, so
 * the debug list also holds cards that fail them.
 */
namespace GameLogic.LogicUI.CardChoose;

// Which cards could do anything for the present formation.
public partial class UI_CardChooseMain
{
    private const int AfterCardLimit = 1;
    private const int FromStepLimit = 3;

    private bool hasInfantry, hasInfantryMiss, hasInfantryCritical;
    private bool hasArcher, hasArcherMiss, hasArcherCritical;
    private bool hasCavalry, hasCavalryMiss, hasCavalryCritical;
    private bool hasMagician, hasMagicianMiss, hasMagicianCritical;

    /// <summary>
    /// Looks only at the generals in the formation. One general with a rate above 0, either its
    /// unit's own or its personal bonus, is enough; with no general of the class all three results
    /// are false.
    /// </summary>
    private static (bool IsPresent, bool CanMiss, bool CanCritical) Survey(UnitType unitType)
    {
        List<EcsGeneralVo> generals =
            [.. Battle.Formation.Entries.OfType<EcsGeneralVo>().Where(general => general.ecsUnitDicVo.UnitType == unitType)];
        return (
            generals.Count > 0,
            generals.Exists(general => general.ecsUnitDicVo.MissRate > 0 || general.generalVo.missRateAdd > 0),
            generals.Exists(general => general.ecsUnitDicVo.CriticalRate > 0 || general.generalVo.criticalRateAdd > 0));
    }

    private static bool CanRise(TechnologyDicVo card)
    {
        // Without a next level the card is already at its top.
        if (card.NextLevel() is not { } next)
            return false;
        // The unlock is looked up for the level the card would rise to, so having unlocked a lower
        // one is not enough.
        if (card.NeedUnlock && TechnologyDataProxy.Inst.GetUnlockTechnologyVo(card.Id, next.Level) is null)
            return false;

        // LimitValue is read by LimitType: as a technology that must have been studied, or as the
        // first step that allows the card. With a value of 5 the card is held back at step 4 and
        // offered from step 5. Other limit types hold nothing back.
        return next.LimitType switch
        {
            AfterCardLimit => TechnologyDataProxy.Inst.HasStudyTechnology((TechnologyId)next.LimitValue),
            FromStepLimit => CurrentStep >= next.LimitValue,
            _ => true,
        };
    }

    private List<TechnologyDicVo> FindCandidates()
    {
        (hasInfantry, hasInfantryMiss, hasInfantryCritical) = Survey(UnitTypes.Infantry);
        (hasArcher, hasArcherMiss, hasArcherCritical) = Survey(UnitTypes.Archer);
        (hasCavalry, hasCavalryMiss, hasCavalryCritical) = Survey(UnitTypes.Cavalry);
        (hasMagician, hasMagicianMiss, hasMagicianCritical) = Survey(UnitTypes.Magician);
        return DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoByType(TechnologyType.DanJu)
            .FindAll(card => CanRise(card) && HasTarget(card));
    }

    /// <summary>
    /// A target outside the four classes needs no general and passes.
    /// </summary>
    private bool HasTarget(TechnologyDicVo card) => (UnitType)card.EffectTarget switch
    {
        UnitTypes.Infantry => hasInfantry,
        UnitTypes.Archer => hasArcher,
        UnitTypes.Cavalry => hasCavalry,
        UnitTypes.Magician => hasMagician,
        _ => true,
    };

    private bool CheckMissRate(TechnologyId id) => id != CardIds.InfantryMissRate || hasInfantryMiss;

    /// <summary>
    /// Raising a critical rate is offered only where a general of that class already has one; ids
    /// not listed here pass.
    /// </summary>
    private bool CheckCriticalRate(TechnologyId id) => id switch
    {
        CardIds.InfantryCriticalRate => hasInfantryCritical,
        CardIds.ArcherCriticalRate => hasArcherCritical,
        CardIds.CavalryCriticalRate => hasCavalryCritical,
        CardIds.MagicianCriticalRate => hasMagicianCritical,
        _ => true,
    };
}
