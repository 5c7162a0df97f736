using System.Diagnostics.CodeAnalysis;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Navigation;

namespace GameLogic.Data;

/// <summary>
/// Goes over a file that parsed well. What can be brought back into range is clamped and what cannot stand is dropped,
/// one line each; a row that the tables lack is the game's fault, and anything else malformed is damage.
/// </summary>
internal sealed class SaveAudit
{
    private readonly string key;
    private readonly List<string> changes = [];

    private SaveAudit(string key) => this.key = key;

    private static DicManager Tables => DicManager.Inst;

    /// <summary>Repairs the file in place and names each change, with the stored key it was made under.</summary>
    /// <exception cref="InvalidDataException">Names the first fault that cannot be repaired.</exception>
    /// <exception cref="TableFormatException">Names the table that lacks a row the file uses, and the row.</exception>
    public static IReadOnlyList<string> Check(IFile file)
    {
        var audit = new SaveAudit(file.GetType().Name);
        audit.CheckFile(file);
        return audit.changes;
    }

    private void CheckFile(IFile file)
    {
        switch (file)
        {
            case PlayerFile player:
                player.natural = ClampCount(player.natural, "natural");
                player.totalNatural = ClampCount(player.totalNatural, "totalNatural");
                DropUnknownTechnologies(player.unLockTechnologyVoList);
                player.achievementVoList.ForEach(Check);
                break;
            case AchievementFile achievements:
                achievements.achievementVoList.ForEach(Check);
                break;
            case BuildFile town:
                Check(town);
                break;
            case GeneralFile generals:
                generals.generalVos.ForEach(Check);
                break;
            case GuideFile guide when !Enum.IsDefined(guide.currentGuideId):
                // Past its start, the tutorial would only send the player back over what they have done.
                Changed("currentGuideId", guide.currentGuideId, guide.currentGuideId = GuideIds.Finished);
                break;
            case FightFile fight:
                Check(fight);
                break;
            case ItemFile bag:
                CheckItems(bag.itemVoList, "itemVoList");
                break;
            case EquipFile equipment:
                equipment.equipVoList.ForEach(Check);
                break;
            case TechnologyFile technologies:
                DropUnknownTechnologies(technologies.unLockTechnologyVoList);
                break;
            case StationFile trade:
                Check(trade);
                break;
        }
    }

    private void Check(AchievementVo achievement)
    {
        AchievementId id = achievement.achievementId;
        RequireRow(Tables.AchievementDicTable.GetAchievementDicVoById(id), id);
        Require(achievement.args is null || achievement.ReadDay() is not null, $"achievement {id} has no day");
    }

    private void Check(BuildFile town)
    {
        town.buildList.ForEach(Check);
        town.miracleVoList.ForEach(Check);
        town.unlockBuildIds.ForEach(id => RequireRow(Tables.BuildDicTable.GetBuildDicVoById(id), id));
        Require(town.buildList.CountBy(build => build.buildKey).All(uses => uses.Value == 1), "a key is used twice");
        Require(town.buildList.TrueForAll(build => build.buildKey < town.buildKey), "the next key is in use");

        HashSet<string> taken = [];
        Drop(town, town.buildList.FindAll(build => !taken.Add(build.gridIndex)), "on a cell that another building takes");
    }

    private void Check(BuildVo build)
    {
        RequireRow(Tables.BuildDicTable.GetBuildDicVoById(build.buildId), build.buildId);
        Require(GridCell.TryParse(build.gridIndex, out _), $"\"{build.gridIndex}\" is not a cell");
        CheckItems(build.cacheMaterials, $"building {build.buildKey} cacheMaterials");
        CheckItems(build.cacheProduces, $"building {build.buildKey} cacheProduces");

        // Upgrades need the row of the next level, so no building rises past its table.
        int highest = Tables.BuildLevelDicTable.DataList.Where(row => row.BuildId == build.buildId)
            .Select(row => row.Level).DefaultIfEmpty(1).Max();
        build.buildLv = Clamp(build.buildLv, 1, highest, $"building {build.buildKey} buildLv");
    }

    private void Check(MiracleVo wonder)
    {
        if (wonder.HasChooseMiracle)
            RequireRow(Tables.MiracleDicTable.GetMiracleDicVoById(wonder.miracleId), wonder.miracleId);
    }

    private void Check(GeneralVo general)
    {
        int id = general.generalId;
        RequireRow(Tables.GeneralDicTable.GetGenralDicById(id), id);
        List<GeneralLevelDicVo> levels = Tables.GeneralLevelDicTable.GetGeneralLevelDicVos(id);
        RequireRow(levels.FirstOrDefault(), $"of general {id}");
        general.level = Clamp(general.level, levels.Min(row => row.Level), levels.Max(row => row.Level), $"general {id} level");
        RequireRow(Tables.EcsUnitDicTable.GetEcsUnitDicVoById(general.unitId), general.unitId);
        Require(general.equipIdList.Count == GeneralVo.EquipSlotCount, $"general {id} has the wrong number of equipment slots");
    }

    private void Check(FightFile fight)
    {
        BattleDicVo battle = RequireRow(Tables.BattleDicTable.GetBattleDicVoById(fight.battleId), fight.battleId);
        if (fight.battleVo is { } run)
            RequireRow(Tables.BattleDicTable.GetBattleDicVoById(run.battleId), run.battleId);
        fight.levelCompleteVos?.ForEach(won => RequireRow(Tables.LevelDicTable.GetLevelDicVoById(won.id), won.id));
        foreach (HookVo expedition in fight.hookVos ?? [])
            RequireRow(Tables.ChapterDicTable.GetChapterDicVoById(expedition.chapterId), expedition.chapterId);
        foreach (OwedRewardVo owed in fight.owedRewardVos ?? [])
        {
            RequireRow(owed.levelDicVo, owed.levelId);
            CheckItems(owed.itemVos, $"owed rewards of level {owed.levelId}");
            owed.equipIds.ForEach(id => RequireRow(Tables.EquipDicTable.GetEquipDicVoByEquipId(id), id));
        }

        CheckFormation(fight);
        float wanted = Math.Clamp(fight.fightSpeed, FightFile.GameSpeeds.Min(), FightFile.GameSpeeds.Max());
        float speed = FightFile.GameSpeeds.MinBy(allowed => Math.Abs(allowed - wanted));
        if (speed != fight.fightSpeed)
            Changed("fightSpeed", fight.fightSpeed, fight.fightSpeed = speed);

        // The buildings load first, and the run's battle says on which map they stand.
        if (MapArea(battle) is { } area)
        {
            BuildFile town = DataFileManager.Inst.GetFile<BuildFile>();
            Drop(town, town.buildList.FindAll(build => !area.Contains(GroundOf(build))), "off the map");
        }
    }

    private void CheckFormation(FightFile fight)
    {
        Require(fight.fightEcsFormation is null or { Count: FightFile.FormationSize }, "the formation has the wrong size");
        List<GeneralVo> generals = DataFileManager.Inst.GetFile<GeneralFile>().generalVos;
        for (int slot = 0; slot < fight.fightEcsFormation?.Count; slot++)
        {
            int id = fight.fightEcsFormation[slot];
            if (id != FightDataProxy.EmptySlot && !generals.Exists(general => general.generalId == id))
                Changed($"fightEcsFormation[{slot}]", id, fight.fightEcsFormation[slot] = FightDataProxy.EmptySlot);
        }

        foreach (RallyPointVo point in fight.rallyPointVos ?? [])
        {
            if (!Enum.IsDefined(point.formationType))
            {
                FormationType first = new RallyPointVo().formationType;
                Changed($"rally point {point.index} formationType", point.formationType, point.formationType = first);
            }
        }
    }

    private void Check(EquipVo piece)
    {
        RequireRow(Tables.EquipDicTable.GetEquipDicVoByEquipId(piece.equipId), piece.equipId);
        foreach (ItemVo gem in piece.equipHoleVos.Select(hole => hole.gemItemVo).OfType<ItemVo>())
            RequireRow(Tables.ItemDicTable.GetItemDicVoById(gem.itemId), gem.itemId);
    }

    private void Check(StationFile trade)
    {
        foreach (StationVo station in trade.stationList)
        {
            CheckItems(station.carryItems, $"station {station.gridIndex} carryItems");
            CheckItems(station.buyItems, $"station {station.gridIndex} buyItems");
        }

        // The buildings load first.
        List<BuildVo> buildings = DataFileManager.Inst.GetFile<BuildFile>().buildList;
        foreach (StationVo homeless in trade.stationList.FindAll(station =>
            !buildings.Exists(build => build.gridIndex == station.gridIndex)))
        {
            trade.stationList.Remove(homeless);
            Dropped($"station {homeless.gridIndex}", "no station building stands there");
        }

        trade.shopConfigVos.ForEach(setting =>
            RequireRow(Tables.ShopPriceDicTable.GetShopPriceDicVoById(setting.itemId), setting.itemId));
    }

    private void CheckItems(List<ItemVo> items, string place)
    {
        foreach (ItemVo item in items)
        {
            if (item.itemId != ItemID.None)
                RequireRow(Tables.ItemDicTable.GetItemDicVoById(item.itemId), item.itemId);
            item.num = ClampCount(item.num, $"{place} item {(int)item.itemId}");
        }
    }

    private void DropUnknownTechnologies(List<UnlockTechnologyVo> unlocks)
    {
        foreach (UnlockTechnologyVo unknown in unlocks.FindAll(unlock => !IsKnown(unlock.technologyId)))
        {
            unlocks.Remove(unknown);
            Dropped($"technology {(int)unknown.technologyId}", "the tables do not know it");
        }
    }

    /// <summary>Bonuses read the rows of the levels; the tree and the talents read the technology's own row.</summary>
    private static bool IsKnown(TechnologyId id) =>
        Tables.TechnologyDicTable.GetTechnologyDicVoById(id) is not null
        || Tables.TechnologyLevelDicTable.GetTechnologyLevelDicVosById(id) is [_, ..];

    /// <summary>Takes the buildings out of the town, with the wonders they hold.</summary>
    private void Drop(BuildFile town, List<BuildVo> dropped, string reason)
    {
        foreach (BuildVo build in dropped)
        {
            town.buildList.Remove(build);
            if (!town.buildList.Exists(other => other.gridIndex == build.gridIndex))
                town.miracleVoList.RemoveAll(wonder => wonder.gridIndex == build.gridIndex);
            Dropped($"building {build.buildKey} at {build.gridIndex}", reason, nameof(BuildFile));
        }
    }

    private static Vector2 GroundOf(BuildVo build)
    {
        Vector3 center = GridCell.Parse(build.gridIndex).Center;
        return new Vector2(center.X, center.Z);
    }

    /// <summary>The ground of the map, or null for a battle without one.</summary>
    private static Rect? MapArea(BattleDicVo battle) => battle.GraphPath is { Length: > 0 } path
        ? NavGrid.FromBytes(AssetFiles.ReadBytes($"{AssetPath.Bundles}{path}.bytes")).Area
        : null;

    private int ClampCount(int count, string what) => Clamp(count, 0, ItemVo.MaxNum, what);

    private int Clamp(int value, int least, int most, string what)
    {
        int clamped = Math.Clamp(value, least, most);
        if (clamped != value)
            Changed(what, value, clamped);
        return clamped;
    }

    private void Changed<T>(string what, T was, T now) => Note(key, $"{what} was {was}, now {now}");

    private void Dropped(string what, string reason, string? owner = null) =>
        Note(owner ?? key, $"{what} was dropped: {reason}");

    private void Note(string stored, string change)
    {
        changes.Add($"{stored}: {change}");
        Log.Warning($"The saved {stored} was repaired: {change}.");
    }

    /// <summary>The save is sound, so the fault lies with the tables that shipped with the game.</summary>
    private static TRow RequireRow<TRow, TId>([NotNull] TRow? row, TId id)
    {
        if (row is null)
        {
            // The host tells the player that the game's data is damaged, around this message.
            throw new TableFormatException($"{TableFiles.KeyOfRows(typeof(TRow))}.json has no row {id}, which the save uses");
        }

        return row;
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }
}
