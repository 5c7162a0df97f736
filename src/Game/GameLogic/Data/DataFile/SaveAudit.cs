using System.Diagnostics.CodeAnalysis;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Navigation;

namespace GameLogic.Data;

/// <summary>
/// Goes over a file that parsed well. What can be brought back into range is clamped and what cannot stand is dropped,
/// one line each. An id that the tables lack is damage in a save of this version or an older one; in a save of a newer
/// version it is something added since, and what names it is dropped where it can be. Only a row that the tables
/// themselves need is the game's fault, and anything else malformed is damage.
/// </summary>
internal sealed class SaveAudit
{
    private const string UnknownReason = "the tables do not know it";

    private readonly string key;
    private readonly bool isFromNewerVersion;
    private readonly List<string> changes = [];

    private SaveAudit(string key, bool isFromNewerVersion) => (this.key, this.isFromNewerVersion) = (key, isFromNewerVersion);

    private static DicManager Tables => DicManager.Inst;

    /// <summary>Repairs the file in place and names each change, with the stored key it was made under.</summary>
    /// <param name="isFromNewerVersion">A later version wrote the file, and may have named rows that it added.</param>
    /// <exception cref="InvalidDataException">Names the first fault that cannot be repaired.</exception>
    /// <exception cref="TableFormatException">Names the table that lacks a row that another table names, and the row.</exception>
    public static IReadOnlyList<string> Check(IFile file, bool isFromNewerVersion)
    {
        var audit = new SaveAudit(file.GetType().Name, isFromNewerVersion);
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
                CheckAchievements(player.achievementVoList);
                break;
            case AchievementFile achievements:
                CheckAchievements(achievements.achievementVoList);
                break;
            case BuildFile town:
                Check(town);
                break;
            case GeneralFile generals:
                DropUnknown(generals.generalVos, general => IsKnownGeneral(general), general => $"general {general.generalId}");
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
                DropUnknown(equipment.equipVoList, piece => Knows(Tables.EquipDicTable.GetEquipDicVoByEquipId(piece.equipId), piece.equipId),
                    piece => $"equipment {piece.keyId}");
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

    private void CheckAchievements(List<AchievementVo> achievements)
    {
        DropUnknown(achievements, achievement => Knows(Tables.AchievementDicTable.GetAchievementDicVoById(achievement.achievementId),
            achievement.achievementId), achievement => $"achievement {(int)achievement.achievementId}");
        foreach (AchievementVo achievement in achievements)
        {
            AchievementId id = achievement.achievementId;
            Require(achievement.args is null || achievement.ReadDay() is not null, $"achievement {id} has no day");
        }
    }

    private void Check(BuildFile town)
    {
        Drop(town, town.buildList.FindAll(build => !Knows(Tables.BuildDicTable.GetBuildDicVoById(build.buildId), build.buildId)),
            UnknownReason);
        town.buildList.ForEach(Check);
        DropUnknown(town.miracleVoList, wonder => !wonder.HasChooseMiracle
            || Knows(Tables.MiracleDicTable.GetMiracleDicVoById(wonder.miracleId), wonder.miracleId), wonder => $"wonder at {wonder.gridIndex}");
        DropUnknown(town.unlockBuildIds, id => Knows(Tables.BuildDicTable.GetBuildDicVoById(id), id), id => $"unlocked building {(int)id}");
        Require(town.buildList.CountBy(build => build.buildKey).All(uses => uses.Value == 1), "a key is used twice");
        Require(town.buildList.TrueForAll(build => build.buildKey < town.buildKey), "the next key is in use");

        HashSet<string> taken = [];
        Drop(town, town.buildList.FindAll(build => !taken.Add(build.gridIndex)), "on a cell that another building takes");
    }

    private void Check(BuildVo build)
    {
        Require(GridCell.TryParse(build.gridIndex, out _), $"\"{build.gridIndex}\" is not a cell");
        CheckItems(build.cacheMaterials, $"building {build.buildKey} cacheMaterials");
        CheckItems(build.cacheProduces, $"building {build.buildKey} cacheProduces");

        // Upgrades need the row of the next level, so no building rises past its table.
        int highest = Tables.BuildLevelDicTable.DataList.Where(row => row.BuildId == build.buildId)
            .Select(row => row.Level).DefaultIfEmpty(1).Max();
        build.buildLv = Clamp(build.buildLv, 1, highest, $"building {build.buildKey} buildLv");
    }

    private bool IsKnownGeneral(GeneralVo general) =>
        Knows(Tables.GeneralDicTable.GetGenralDicById(general.generalId), general.generalId)
        && Knows(Tables.EcsUnitDicTable.GetEcsUnitDicVoById(general.unitId), general.unitId);

    private void Check(GeneralVo general)
    {
        int id = general.generalId;

        // The general's own row is there, so a table of the game lacks the rows that belong to it.
        List<GeneralLevelDicVo> levels = Tables.GeneralLevelDicTable.GetGeneralLevelDicVos(id);
        RequireRow(levels.FirstOrDefault(), $"of general {id}");
        general.level = Clamp(general.level, levels.Min(row => row.Level), levels.Max(row => row.Level), $"general {id} level");
        Require(general.equipIdList.Count == GeneralVo.EquipSlotCount, $"general {id} has the wrong number of equipment slots");
    }

    private void Check(FightFile fight)
    {
        // The run stands on its battle, so a battle that this version lacks leaves nothing to drop.
        BattleDicVo battle = Tables.BattleDicTable.GetBattleDicVoById(fight.battleId)
            ?? throw Unknown<BattleDicVo, int>(fight.battleId);
        if (fight.battleVo is { } run && Tables.BattleDicTable.GetBattleDicVoById(run.battleId) is null)
            throw Unknown<BattleDicVo, int>(run.battleId);
        DropUnknown(fight.levelCompleteVos, won => Knows(Tables.LevelDicTable.GetLevelDicVoById(won.id), won.id),
            won => $"won level {won.id}");
        DropUnknown(fight.hookVos, expedition => Knows(Tables.ChapterDicTable.GetChapterDicVoById(expedition.chapterId),
            expedition.chapterId), expedition => $"expedition to chapter {expedition.chapterId}");
        DropUnknown(fight.owedRewardVos, owed => Knows(owed.levelDicVo, owed.levelId), owed => $"owed rewards of level {owed.levelId}");
        foreach (OwedRewardVo owed in fight.owedRewardVos)
        {
            CheckItems(owed.itemVos, $"owed rewards of level {owed.levelId}");
            DropUnknown(owed.equipIds, id => Knows(Tables.EquipDicTable.GetEquipDicVoByEquipId(id), id),
                id => $"owed equipment {id} of level {owed.levelId}");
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
        Require(fight.fightEcsFormation.Count == FightFile.FormationSize, "the formation has the wrong size");
        List<GeneralVo> generals = DataFileManager.Inst.GetFile<GeneralFile>().generalVos;
        for (int slot = 0; slot < fight.fightEcsFormation.Count; slot++)
        {
            int id = fight.fightEcsFormation[slot];
            if (id != FightDataProxy.EmptySlot && !generals.Exists(general => general.generalId == id))
                Changed($"fightEcsFormation[{slot}]", id, fight.fightEcsFormation[slot] = FightDataProxy.EmptySlot);
        }

        foreach (RallyPointVo point in fight.rallyPointVos)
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
        foreach (EquipHoleVo hole in piece.equipHoleVos)
        {
            if (hole.gemItemVo is { } gem && !Knows(Tables.ItemDicTable.GetItemDicVoById(gem.itemId), gem.itemId))
            {
                hole.gemItemVo = null;
                Dropped($"gem {(int)gem.itemId} of equipment {piece.keyId}", UnknownReason);
            }
        }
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

        DropUnknown(trade.shopConfigVos, setting => Knows(Tables.ShopPriceDicTable.GetShopPriceDicVoById(setting.itemId), setting.itemId),
            setting => $"shop setting of item {(int)setting.itemId}");
    }

    private void CheckItems(List<ItemVo> items, string place)
    {
        DropUnknown(items, item => item.itemId == ItemID.None || Knows(Tables.ItemDicTable.GetItemDicVoById(item.itemId), item.itemId),
            item => $"{place} item {(int)item.itemId}");
        foreach (ItemVo item in items)
            item.num = ClampCount(item.num, $"{place} item {(int)item.itemId}");
    }

    private void DropUnknownTechnologies(List<UnlockTechnologyVo> unlocks)
    {
        foreach (UnlockTechnologyVo unknown in unlocks.FindAll(unlock => !IsKnown(unlock.technologyId)))
        {
            unlocks.Remove(unknown);
            Dropped($"technology {(int)unknown.technologyId}", UnknownReason);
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

    /// <summary>Whether the tables know the row the file names; a file of this version that names one they lack is damaged.</summary>
    /// <returns>False only for a file of a newer version, whose entry naming the row is then dropped.</returns>
    /// <exception cref="InvalidDataException">A file of this version or an older one names a row the tables lack.</exception>
    private bool Knows<TRow, TId>([NotNullWhen(true)] TRow? row, TId id) =>
        row is not null || (isFromNewerVersion ? false : throw Unknown<TRow, TId>(id));

    private static InvalidDataException Unknown<TRow, TId>(TId id) =>
        new($"the save names row {id} of {TableFiles.KeyOfRows(typeof(TRow))}.json, which the tables lack");

    /// <summary>Takes out the entries whose rows only a newer version knows, one line each.</summary>
    private void DropUnknown<T>(List<T> entries, Func<T, bool> isKnown, Func<T, string> name)
    {
        foreach (T unknown in entries.Where(entry => !isKnown(entry)).ToArray())
        {
            entries.Remove(unknown);
            Dropped(name(unknown), UnknownReason);
        }
    }

    /// <summary>A row that another of the game's tables names is missing, so the fault lies with the tables.</summary>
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
