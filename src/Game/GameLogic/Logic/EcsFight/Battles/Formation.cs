/*
 * Keeps the generals who fight and turns them into units on the field. InitFormation loads the
 * saved formation into ecsGeneralVos, ChangeFormationGeneral swaps one slot and saves it, and
 * AddGeneralToFight appends a general during a level. Once the first defence countdown has run
 * out, AutoSpawnTroops calls SpawnTroops on each call to field troops for every general who is
 * ready. Troop numbers are not adjusted by one but counted afresh from the red units after each
 * spawn or loss.
 */
namespace GameLogic.Logic;

/// <summary>The battle formation and the troops its generals field.</summary>
internal sealed class Formation(WaveSpawner spawner, IBattleField field) : INotice
{
    /// <summary>
    /// Troop birth places by slot index, from the middle outwards: slot 0 stands at x 50, slots 3
    /// and 4 at the edges.
    /// </summary>
    private readonly List<Vector3> redUnitBirthPos =
        [new(50, 0, 120), new(25, 0, 120), new(75, 0, 120), new(0, 0, 120), new(100, 0, 120)];

    private readonly List<Vector3> redGeneralBirthPos = [new(-9, 10, -40), new(9, 10, -40), new(17, 10, -40), new(-17, 10, -40)];

    /// <summary>
    /// The index is the slot number and also picks the birth place, so an empty slot stays in the
    /// list as null; removing it would shift the generals behind it.
    /// </summary>
    private readonly List<EcsGeneralVo?> ecsGeneralVos = [];

    /// <summary>One entry for each formation slot, null when it is empty, then the generals who joined during a level.</summary>
    public IReadOnlyList<EcsGeneralVo?> Entries => ecsGeneralVos;

    /// <summary>Whether the generals' troops are taking the field.</summary>
    public bool redAutoSpawner { get; set; }

    public void ChangeFormationGeneral(int index, GeneralVo? generalVo)
    {
        if (index < 0 || index >= ecsGeneralVos.Count)
            return;

        // The replaced general's units are brought down first, while the slot still tells whose
        // they are.
        if (ecsGeneralVos[index] is { } previous)
            RemoveGeneralUnitById(previous.generalVo.generalId);

        ecsGeneralVos[index] = generalVo is null ? null : Enlist(generalVo);
        var formation = FightDataProxy.Inst.fightEcsFormation;
        // Only slots of the saved formation are written back; a general who joined during a level
        // lies beyond its end and is not saved.
        if (index < formation.Count)
            formation[index] = generalVo?.generalId ?? FightDataProxy.EmptySlot;
    }

    public EcsGeneralVo? GetGeneralVoByIndex(int index) => ecsGeneralVos.ElementAtOrDefault(index);

    public int GetGeneralInFormationNums() => ecsGeneralVos.Count(entry => entry is not null);

    public bool IsGenralInFight(int generalId) => FindGeneral(generalId) is not null;

    public bool IsGenralInHook(int generalId) => FightDataProxy.Inst.hookVos.Exists(hook => hook.generalIds.Contains(generalId));

    public bool IsGeneralFree(int generalId) => !IsGenralInFight(generalId) && !IsGenralInHook(generalId);

    public List<GeneralVo> GetFreeGenerals() =>
        GeneralDataProxy.Inst.GeneralVos.FindAll(general => IsGeneralFree(general.generalId));

    public void AddGeneralToFight(GeneralVo generalVo)
    {
        // The general is added at the end, then found again by id, because the index decides where
        // the unit appears.
        ecsGeneralVos.Add(Enlist(generalVo));
        for (var index = 0; index < ecsGeneralVos.Count; index++)
        {
            if (ecsGeneralVos[index] is { } entry && entry.generalVo.generalId == generalVo.generalId)
                SpawnRedGeneral(entry, index);
        }
    }

    public void InitFormation()
    {
        ecsGeneralVos.Clear();
        // An id for which no general is found still takes up a null entry, so that later slots
        // keep their numbers.
        foreach (var generalId in FightDataProxy.Inst.fightEcsFormation)
            ecsGeneralVos.Add(GeneralDataProxy.Inst.GetGeneral(generalId) is { } general ? Enlist(general) : null);
    }

    /// <summary>Counts down to the level's first defence, from which the generals' troops take the field.</summary>
    public void AutoSpawnTroops(EcsLevelVo level)
    {
        if (WaveSpawner.RunsOut(ref level.defendStepTime))
        {
            // The flag stays set after this call, so troops keep coming on later calls; nothing in
            // this class turns it off.
            redAutoSpawner = true;
            this.SendNotice(NoticeEvent.ECS_FIRST_DEFEND_STEP);
        }

        if (redAutoSpawner)
            SpawnTroops();
    }

    public void SpawnTroops()
    {
        for (var index = 0; index < ecsGeneralVos.Count; index++)
        {
            if (ecsGeneralVos[index] is not { } entry)
                continue;

            // The timer moves only while the general may create a unit, so waiting time does not
            // build up in between.
            if (entry.CanCreate())
                entry.durTime += Clock.Delta;

            if (!entry.IsReadyCreate())
                continue;

            // A random shift along x keeps troops of one slot from all appearing on the same spot.
            var place = BirthPlace(redUnitBirthPos, index) + Vector3.UnitX * Dice.Range(-1, 1);
            spawner.CreateEcsUnitVo(ForceType.Red, entry.ecsUnitDicVo, entry.generalVo, place);
            // The count follows the creation and precedes the notice, so a listener that reads
            // curUnitNum finds the new number.
            UpdateEcsGeneralUnitNum(entry);
            entry.ResetDurTime();
            this.SendNotice(NoticeEvent.ECS_GENERAL_UNIT_CHANGE, entry.generalVo.generalId);
        }
    }

    /// <summary>Counts again how many troops each general has standing.</summary>
    public void CountTroops() => ecsGeneralVos.ForEach(UpdateEcsGeneralUnitNum);

    /// <summary>A trooper of the general fell or left.</summary>
    public void LostTrooper(int generalId)
    {
        // An id that is not in the list gives null, which the recount skips; the notice goes out
        // all the same.
        UpdateEcsGeneralUnitNum(FindGeneral(generalId));
        this.SendNotice(NoticeEvent.ECS_GENERAL_UNIT_CHANGE, generalId);
    }

    /// <summary>Nothing steers troops between levels, so one left walking would run on the spot until the next.</summary>
    public void StandDownTroops()
    {
        ecsGeneralVos.ForEach(entry => entry?.Reset());
        foreach (var unit in field.RedUnits)
        {
            // Only units that serve a general are halted; other red units are left as they are.
            if (unit.GetGeneralVo() is not null)
                unit.StopMove();
        }
    }

    public void Clear() => ecsGeneralVos.Clear();

    /// <summary>
    /// The count starts at zero even if troops of this general are standing; CountTroops, which
    /// Battle calls as a level starts, corrects it.
    /// </summary>
    private static EcsGeneralVo Enlist(GeneralVo general) =>
        new() { generalVo = general, ecsUnitDicVo = WaveSpawner.UnitRow(general.unitId), curUnitNum = 0 };

    /// <summary>There can be more generals than places; the latecomers share them.</summary>
    private static Vector3 BirthPlace(List<Vector3> places, int index) => places[index % places.Count];

    private EcsGeneralVo? FindGeneral(int generalId) => ecsGeneralVos.Find(entry => entry?.generalVo.generalId == generalId);

    /// <summary>
    /// Generals have four places of their own, so index 5 shares place 1, at x 9.
    /// </summary>
    private void SpawnRedGeneral(EcsGeneralVo entry, int index) =>
        spawner.CreateEcsUnitVo(ForceType.Red, entry.ecsUnitDicVo, entry.generalVo, BirthPlace(redGeneralBirthPos, index));

    private static bool Serves(IEcsUnitVo unit, int generalId) => unit.GetGeneralVo()?.generalId == generalId;

    private void RemoveGeneralUnitById(int generalId)
    {
        // Hit points go to zero and the units stay in the roster, which must not change while it
        // is being walked.
        foreach (var unit in field.RedUnits)
        {
            if (Serves(unit, generalId))
                unit.SetHp(0);
        }
    }

    /// <summary>
    /// Asks each unit whether it is alive, because RedUnits also holds the dying.
    /// </summary>
    private int GetGeneralUnitNum(int generalId)
    {
        var alive = 0;
        foreach (var unit in field.RedUnits)
        {
            if (Serves(unit, generalId) && unit.IsAlive())
                alive++;
        }

        return alive;
    }

    /// <summary>
    /// With a null entry the whole assignment is skipped, the count on its right included, so empty
    /// slots can be passed in.
    /// </summary>
    private void UpdateEcsGeneralUnitNum(EcsGeneralVo? entry) => entry?.curUnitNum = GetGeneralUnitNum(entry.generalVo.generalId);
}
