/*
 * Creates, moves, refits and removes buildings, keeping the list, the index by key and the records
 * in other proxies in step. CreateNewBuild lists a building and then SetUpRole adds what its kind
 * needs, such as a grown field, a station, a wonder or more room for people. DestoryBuild unlists
 * it first and TearDownRole undoes that role. The people of a removed building normally return to
 * the hall through ChangeAllUnitToHuman.
 */
namespace GameLogic.Data;

// A building from its creation to its removal.
public sealed partial class BuildDataProxy
{
    private const int DefaultRallyPoint = 1;

    /// <summary>Adds the record only: the caller has found the cells free and pays the cost.</summary>
    public BuildVo CreateNewBuild(BuildId buildId, string gridIndex, BuildDirection buildDirection)
    {
        var build = new BuildVo(buildId, gridIndex, 1, buildDirection) { buildKey = ApplyBuildKey() };
        build.UpdateGeneralVos();
        build.BuildLvChange();
        if (build.IsMilitary)
            build.rallyPointVo = FightDataProxy.Inst.AddArmyRallyPointToRallyPoint(DefaultRallyPoint, build);

        // Inserting after the last building of the same or a lower type keeps the list ordered by
        // type and then age. For types 1, 1, 2, 3 a new 2 goes to index 3; when none is as low,
        // FindLastIndex gives -1 and the building goes first.
        BuildVoList.Insert(BuildVoList.FindLastIndex(other => other.dicVo.BuildType <= build.dicVo.BuildType) + 1, build);
        buildsByKey[build.buildKey] = build;
        // The building must be listed by now, because UpdateMaxPeopleNum counts houses and halls
        // from the list.
        SetUpRole(build);
        SetProsperity(curProsperity + build.prosperity);
        return build;
    }

    public bool DestoryBuild(BuildVo buildVo)
    {
        bool wasListed = BuildVoList.Remove(buildVo);
        // A building that was not in the list skips this, so its role is not torn down twice.
        if (wasListed)
        {
            buildsByKey.Remove(buildVo.buildKey);
            // Comes after the removal, so that a lost house no longer counts towards the room for
            // people.
            TearDownRole(buildVo);
        }

        // The hall cannot take its own people back, and special buildings give none back: their
        // units just vanish.
        if (buildVo.buildId == BuildIds.Hall || buildVo.dicVo.BuildType == BuildType.SPECIAL)
            RemoveAllUnitFromBuild(buildVo);
        else
            ChangeAllUnitToHuman(buildVo);
        UpdateCurrentPeopleNum();
        CheckProsperityUnlock();
        return wasListed;
    }

    /// <summary>
    /// Changes the building alone. A wonder's record is found by its cell, so it follows only when
    /// UpdateMiracleGride is called with the old index.
    /// </summary>
    public void MoveBuild(BuildVo buildVo, string gridIndex)
    {
        buildVo.gridIndex = gridIndex;
        buildVo.UpdateGridList();
    }

    public bool ChangeFormula(BuildVo buildVo, int formulaId)
    {
        // An unknown formula id leaves the building as it was.
        if (DicManager.Inst.BuildFormulaDicTable.GetBuildFormulaDicVoById(formulaId) is not { } formula)
            return false;
        buildVo.produceFormulaDicVo = formula;
        buildVo.produceFormulaId = formulaId;
        buildVo.ChangeFormula();
        return true;
    }

    /// <summary>Stops work; a batch that was being made counts as finished, since its materials are spent.</summary>
    public void BuildAbandonProduce(BuildVo buildVo)
    {
        if (buildVo.isProducing)
            buildVo.FinishBatch();
        // With this flag set, Produce starts no further batch and sends nobody to fetch materials.
        buildVo.isWaitResGet = true;
        if (buildVo.buildId == BuildIds.TradeStation && StationDataProxy.Inst.GetStationVo(buildVo.gridIndex) is { } station)
            StationDataProxy.Inst.AbandonStation(station);
    }

    /// <summary>Gives a building's people back to the town hall, each exactly once.</summary>
    public void ChangeAllUnitToHuman(BuildVo buildVo)
    {
        // Without a hall there is nobody to take the people in, so the units are removed and
        // unitNum stays.
        if (GetBuildVo(BuildIds.Hall) is not { } hall)
        {
            RemoveAllUnitFromBuild(buildVo);
            return;
        }

        int people = buildVo.unitNum;
        // Positions are read before the units are removed, so that the people reappear where they
        // stood.
        List<Vector3> positions = Simulation.Current.GetUnitPositions(buildVo);
        RemoveAllUnitFromBuild(buildVo);
        buildVo.unitNum = 0;

        // A recruit in training is one of those people, so the training must not deliver them a second time.
        if (buildVo.RecruitsTownspeople)
            buildVo.StopRecruiting();

        // There can be more people than units, since a recruit in training is counted but has no
        // unit yet. With 3 people and 2 positions, the third appears at the building's centre.
        for (int i = 0; i < people; i++)
        {
            hall.unitNum++;
            Simulation.Current.CreateUnit(hall, UnitOf(hall), i < positions.Count ? positions[i] : buildVo.Center);
        }

        UpdateCurrentPeopleNum();
    }

    public void RemoveAllUnitFromBuild(BuildVo buildVo) => Simulation.Current.RemoveUnits(buildVo);

    public void ChangeGeneral(BuildVo buildVo, int slot, GeneralVo? generalVo)
    {
        // The two arrays run in parallel by slot and must be changed together: FindPost searches
        // the ids, and a null general empties the slot in both.
        buildVo.generalIds[slot] = generalVo?.generalId ?? BuildVo.NoGeneral;
        buildVo.generalVos[slot] = generalVo;
        buildVo.UpdateCacheData();
        this.SendNotice(NoticeEvent.TOWN_GENERAL_CHANGE, buildVo);
    }

    public void GeneralPropChange(GeneralVo generalVo) => FindPost(generalVo.generalId)?.UpdateCacheData();

    private void SetUpRole(BuildVo build)
    {
        if (build.IsResourceField)
        {
            PlantField(build);
        }
        else if (build.buildId is BuildIds.House or BuildIds.Hall)
        {
            UpdateMaxPeopleNum();
        }
        else if (build.buildId == BuildIds.TradeStation)
        {
            // The record has to exist before SyncStationLv can write the level into it.
            StationDataProxy.Inst.CreateStationVo(build.gridIndex);
            SyncStationLv(build);
        }
        else if (build.IsWonder && DicManager.Inst.MiracleDicTable.GetMiracleDicVoByBuildId(build.buildId) is { } wonder)
        {
            BuildMiracleBase(wonder.Id, build.gridIndex);
        }
    }

    private void TearDownRole(BuildVo build)
    {
        // Called for every kind of building, before the branches that depend on the kind. A
        // removed rally flag does not delete its rally point, but only unties it from the
        // building's key.
        FightDataProxy.Inst.CancelArmyRallyPointByArmyBuild(build);
        if (build.IsWonder)
            DestoryMiracle(build.gridIndex);
        else if (build.buildId == BuildIds.TradeStation)
            StationDataProxy.Inst.RemoveStationVo(build.gridIndex);
        else if (build.buildId is BuildIds.House or BuildIds.Hall)
            UpdateMaxPeopleNum();
        else if (build.buildId == BuildIds.RallyFlag)
            FightDataProxy.Inst.GetRallyPointVoByBuildKey(build.buildKey)?.buildKey = RallyPointVo.NoFlag;
    }
}
