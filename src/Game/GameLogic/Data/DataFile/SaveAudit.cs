using System.Diagnostics.CodeAnalysis;

namespace GameLogic.Data;

/// <summary>Finds what would break the game in a file that parsed well: rows the tables lack, and malformed values.</summary>
internal static class SaveAudit
{
    private static DicManager Tables => DicManager.Inst;

    /// <exception cref="InvalidDataException">Names the first fault.</exception>
    public static void Check(IFile file)
    {
        switch (file)
        {
            case PlayerFile player:
                player.achievementVoList.ForEach(Check);
                break;
            case AchievementFile achievements:
                achievements.achievementVoList.ForEach(Check);
                break;
            case BuildFile town:
                town.buildList.ForEach(Check);
                town.miracleVoList.ForEach(Check);
                town.unlockBuildIds.ForEach(id => RequireRow(Tables.BuildDicTable.GetBuildDicVoById(id), "building", id));
                Require(town.buildList.CountBy(build => build.buildKey).All(uses => uses.Value == 1), "a key is used twice");
                Require(town.buildList.TrueForAll(build => build.buildKey < town.buildKey), "the next key is in use");
                break;
            case GeneralFile generals:
                generals.generalVos.ForEach(Check);
                break;
            case FightFile fight:
                Check(fight);
                break;
            case ItemFile bag:
                bag.itemVoList.ForEach(Check);
                break;
            case EquipFile equipment:
                equipment.equipVoList.ForEach(Check);
                break;
            case StationFile trade:
                trade.stationList.ForEach(Check);
                trade.shopConfigVos.ForEach(Check);
                break;
        }
    }

    private static void Check(AchievementVo achievement)
    {
        AchievementId id = achievement.achievementId;
        RequireRow(Tables.AchievementDicTable.GetAchievementDicVoById(id), "achievement", id);
        Require(achievement.args is null || achievement.ReadDay() is not null, $"achievement {id} has no day");
    }

    private static void Check(BuildVo build)
    {
        RequireRow(Tables.BuildDicTable.GetBuildDicVoById(build.buildId), "building", build.buildId);
        Require(GridCell.TryParse(build.gridIndex, out _), $"\"{build.gridIndex}\" is not a cell");
        build.cacheMaterials.ForEach(Check);
        build.cacheProduces.ForEach(Check);
    }

    private static void Check(MiracleVo wonder)
    {
        if (wonder.HasChooseMiracle)
            RequireRow(Tables.MiracleDicTable.GetMiracleDicVoById(wonder.miracleId), "wonder", wonder.miracleId);
    }

    private static void Check(GeneralVo general)
    {
        int id = general.generalId;
        RequireRow(Tables.GeneralDicTable.GetGenralDicById(id), "general", id);
        RequireRow(Tables.GeneralLevelDicTable.GetGenralLevelDicByIdAnLevel(id, general.level), "general level", general.level);
        RequireRow(Tables.EcsUnitDicTable.GetEcsUnitDicVoById(general.unitId), "troops", general.unitId);
        Require(general.equipIdList.Count == GeneralVo.EquipSlotCount, $"general {id} has the wrong number of equipment slots");
    }

    private static void Check(FightFile fight)
    {
        RequireRow(Tables.BattleDicTable.GetBattleDicVoById(fight.battleId), "battle", fight.battleId);
        if (fight.battleVo is { } run)
            RequireRow(Tables.BattleDicTable.GetBattleDicVoById(run.battleId), "battle", run.battleId);
        fight.levelCompleteVos?.ForEach(won => RequireRow(Tables.LevelDicTable.GetLevelDicVoById(won.id), "level", won.id));
        foreach (HookVo expedition in fight.hookVos ?? [])
            RequireRow(Tables.ChapterDicTable.GetChapterDicVoById(expedition.chapterId), "chapter", expedition.chapterId);
        Require(fight.fightEcsFormation is null or { Count: FightFile.FormationSize }, "the formation has the wrong size");
        Require(fight.fightSpeed > 0, "the game speed is not positive");
    }

    private static void Check(ItemVo item)
    {
        if (item.itemId != ItemID.None)
            RequireRow(Tables.ItemDicTable.GetItemDicVoById(item.itemId), "item", item.itemId);
    }

    private static void Check(EquipVo piece)
    {
        RequireRow(Tables.EquipDicTable.GetEquipDicVoByEquipId(piece.equipId), "equipment", piece.equipId);
        foreach (ItemVo gem in piece.equipHoleVos.Select(hole => hole.gemItemVo).OfType<ItemVo>())
            RequireRow(Tables.ItemDicTable.GetItemDicVoById(gem.itemId), "gem", gem.itemId);
    }

    private static void Check(StationVo station)
    {
        station.carryItems.ForEach(Check);
        station.buyItems.ForEach(Check);

        // The buildings load first.
        List<BuildVo> buildings = DataFileManager.Inst.GetFile<BuildFile>().buildList;
        Require(buildings.Exists(build => build.gridIndex == station.gridIndex), $"no station stands at {station.gridIndex}");
    }

    private static void Check(ShopConfigVo setting) =>
        RequireRow(Tables.ShopPriceDicTable.GetShopPriceDicVoById(setting.itemId), "price of item", setting.itemId);

    private static void RequireRow<TId>(object? row, string kind, TId id)
    {
        if (row is null)
            throw new InvalidDataException($"the tables have no {kind} {id}");
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }
}
