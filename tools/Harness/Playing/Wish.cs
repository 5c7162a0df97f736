namespace Varnholt.Harness;

/// <summary>One line of a build order.</summary>
public abstract record Wish
{
    /// <summary>What its next step costs. Null when the wish is met or not yet open.</summary>
    public abstract List<ItemVo>? Price { get; }

    /// <summary>The front is no place for masons while a level runs, and the generals are in the field.</summary>
    public virtual bool NeedsPeace => false;

    public static bool Knows(TechnologyId id, int level = 1) =>
        id == TechIds.None || TechnologyDataProxy.Inst.GetUnlockTechnologyVo(id, level) is not null;

    public abstract void Fulfil(Hands hands);

    /// <summary>Have this many of a building; <c>Site</c> says where the next goes, or null when none is wanted.</summary>
    public sealed record Build(BuildId Id, int Count, Func<GridCell?> Site) : Wish
    {
        public override bool NeedsPeace => Mayor.Row(Id).BuildType == BuildType.CEHNG_FANG;

        public override List<ItemVo>? Price
        {
            get
            {
                BuildDicVo row = Mayor.Row(Id);
                int standing = BuildDataProxy.Inst.GetTownBuildNum(Id), limit = BuildDataProxy.Inst.GetBuildMaxNum(row);
                return standing < Count && (limit < 1 || standing < limit) && Knows(row.UnlockTechnologyId) && Site() is not null
                    ? TownManager.Inst.GetBuildCost(row, 1)
                    : null;
            }
        }

        public override void Fulfil(Hands hands) => hands.Build(Id, Site()!.Value);
    }

    public sealed record Study(TechnologyId Id, int Level) : Wish
    {
        public override List<ItemVo>? Price => OpenStep is { } step ? ItemUtl.ParseIteamBeans(step.Cost) : null;

        private TechnologyUnlockDicVo? OpenStep =>
            DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockGroupById(Id).Find(step => !Knows(Id, step.TechLv))
                is { } next
            && next.TechLv <= Level
            && next.LevelId <= FightDataProxy.Inst.GetMaxCompleteLevelId()
            && Knows(next.PreTechId, next.PreTechLv)
                ? next
                : null;

        public override void Fulfil(Hands hands) => hands.Study(OpenStep!);
    }

    /// <summary>Bring every general of the formation to this level, the greenest first.</summary>
    public sealed record Train(int Level) : Wish
    {
        public override bool NeedsPeace => true;

        public override List<ItemVo>? Price => Greenest is { } general && general.level < Level
            ? ItemUtl.ParseIteamBeans(general.generalLevelDicVo.UpgradeCost)
            : null;

        private static GeneralVo? Greenest =>
            GeneralDataProxy.Inst.GeneralVos.Where(general => general.IsInFormation).MinBy(general => general.level);

        public override void Fulfil(Hands hands) => hands.Train(Greenest!);
    }
}
