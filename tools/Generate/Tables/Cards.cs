/*
 * Builds the cards by crossing a shared pattern with the troop classes, then adding cards that
 * belong to one class. An id carries meaning: the class's first id plus the position in `Pattern`,
 * and `Card` works back from an id to the troops it targets. `All` leaves out the four cards that
 * are also tree nodes; they have properties of their own, and some cards in `All` build on them by
 * id. The records are built anew on each read.
 */
namespace Varnholt.Generate.Tables;

/// <summary>The cards of the card choice, which last for one level. The first twenty of each class follow one pattern.</summary>
internal static class Cards
{
    /// <summary>
    /// The class for all troops takes only the first eleven entries of `Pattern`, so a new entry
    /// placed among them reaches that class as well. Whatever they build on must also lie within
    /// the eleven.
    /// </summary>
    private const int CommonCards = 11;
    /// <summary>
    /// Both ends are numbers counted from 1 and are included: entries 13 and 14, the second of
    /// which builds on the first. Moving entries in `Pattern` means moving these bounds.
    /// </summary>
    private const int InfantryOnlyFrom = 13, InfantryOnlyTo = 14;

    /// <summary>
    /// The cards every class has, in the order of their ids; <c>After</c> is the number of the card they build on.
    /// </summary>
    private static readonly (string Name, string Picture, string Text, int Step, int After)[] Pattern =
    [
        ("迅捷", "skill_drum", "攻速提高{0}%。", 10, 0),
        ("蓄力", "skill_banner", "威力增加{0}。", 1, 0),
        ("发劲", "skill_banner", "蓄力的效果提高{0}%。", 20, 2),
        ("锋锐", "tech_arrowhead", "攻击增加{0}。", 3, 0),
        ("骁勇", "skill_heavy_blow", "伤害提高{0}%。", 10, 0),
        ("强健", "skill_heal", "新上阵者的生命增加{0}。", 20, 0),
        ("坚韧", "skill_heal", "强健的效果提高{0}%。", 25, 6),
        ("会心", "card_critical", "暴击增加{0}。", 8, 0),
        ("致命", "card_critical", "暴击伤害增加{0}%。", 20, 8),
        ("灵巧", "tech_stride", "闪避提高{0}%。", 30, 0),
        ("远击", "tech_range", "攻击距离增加{0}。", 5, 0),
        ("分击", "skill_volley", "远程攻击的目标增加{0}。", 1, 0),
        ("连击", "skill_sweep", "连击威力增加{0}。", 2, 0),
        ("乱舞", "skill_sweep", "连击的效果提高{0}%。", 20, 13),
        ("放血", "card_bleed", "攻击使敌人流血。", 0, 0),
        ("深创", "card_bleed", "每次流血的伤害增加{0}。", 1, 15),
        ("撕裂", "card_bleed", "深创的效果提高{0}%。", 30, 16),
        ("震慑", "card_stun", "攻击有{0}%的几率使敌人昏迷。", 4, 0),
        ("威吓", "card_stun", "昏迷的几率增加{0}%。", 3, 18),
        ("丧胆", "card_stun", "昏迷延长{0}秒。", 1, 18),
    ];

    /// <summary>
    /// Must stay sorted by first id, because `Card` picks the last class whose first id is not
    /// above the card's: 603015 passes 603001 but not 604001, so it targets cavalry. An id below
    /// 601001 would find no class and throw.
    /// </summary>
    private static readonly (UnitType Troops, string Name, int FirstId)[] Classes =
    [
        (UnitTypes.Infantry, "步兵", 601001), (UnitTypes.Archer, "弓兵", 602001), (UnitTypes.Cavalry, "骑兵", 603001),
        (UnitTypes.Magician, "方士", 604001), (UnitTypes.Any, "全军", 605001),
    ];

    // The four cards that are also nodes of the tree, where the player reads only of the building they open.
    public static Technology InfantryAvoidHit => InTree(CardIds.InfantryAvoidHit, "坚盾", BuildIds.HeavyInfantryCamp, 20, 40);
    /// <summary>
    /// The first number is the card's only value, a chance of 15, and the second goes into
    /// `SecondValue`.
    /// </summary>
    public static Technology ArcherBlood => InTree(CardIds.ArcherBlood, "透甲", BuildIds.CrossbowCamp, 15, 30);
    public static Technology CavalryThump => InTree(CardIds.CavalryThump, "铁蹄", BuildIds.HeavyCavalryCamp, 15, 80);
    /// <summary>
    /// Tied to the observatory from both sides: the card shows that building's picture, and the
    /// building's entry in `Buildings` names this card as what it needs.
    /// </summary>
    public static Technology MagicianThunder => InTree(CardIds.MagicianThunder, "观星", BuildIds.Observatory, 5, 10);

    /// <summary>
    /// The single cards are listed by hand with ids from `CardIds`. Those with a last argument
    /// build on another card, and a step of 0 makes a card a switch.
    /// </summary>
    public static IEnumerable<Technology> All =>
    [
        .. Classes.SelectMany(Patterned),
        Card(CardIds.InfantrySweep, "合击", "skill_sweep", "步兵的攻击目标增加1。", 0),
        Card(CardIds.InfantryAvoidHitRatio, "盾阵", "skill_shield", "步兵格挡的几率增加{0}%。", 8, CardIds.InfantryAvoidHit),
        Card(CardIds.ArcherFrozen, "寒箭", "card_frost", "弓兵有{0}%的几率冻住敌人。", 4),
        Card(CardIds.ArcherFrozenRate, "凝霜", "card_frost", "寒箭的几率增加{0}%。", 3, CardIds.ArcherFrozen),
        Card(CardIds.ArcherFrozenTime, "坚冰", "card_frost", "寒箭的冰冻延长{0}秒。", 1, CardIds.ArcherFrozen),
        Card(CardIds.ArcherBloodRatio, "倒钩", "card_bleed", "弓兵射出重创的几率增加{0}%。", 6, CardIds.ArcherBlood),
        Card(CardIds.CavalryTread, "踏阵", "skill_trample", "骑兵的攻击变为践踏，可伤2名敌人。", 0),
        Card(CardIds.CavalryTreadNum, "奔腾", "skill_trample", "踏阵多伤{0}名敌人。", 1, CardIds.CavalryTread),
        Card(CardIds.CavalryTreadAdd, "重蹄", "skill_trample", "踏阵的伤害增加{0}。", 4, CardIds.CavalryTread),
        Card(CardIds.CavalryTreadAddPercent, "摧坚", "skill_trample", "踏阵的伤害提高{0}%。", 12, CardIds.CavalryTread),
        Card(CardIds.CavalryThumpRatio, "猛冲", "skill_heavy_blow", "骑兵重击的几率增加{0}%。", 6, CardIds.CavalryThump),
        Card(CardIds.MagicianFrozen, "冰咒", "card_frost", "方士有{0}%的几率冻住敌人。", 4),
        Card(CardIds.MagicianFrozenRate, "朔风", "card_frost", "冰咒的几率增加{0}%。", 3, CardIds.MagicianFrozen),
        Card(CardIds.MagicianFrozenTime, "玄冰", "card_frost", "冰咒的冰冻延长{0}秒。", 1, CardIds.MagicianFrozen),
        Card(CardIds.MagicianChain, "引电", "skill_chain_lightning", "方士的攻击变为闪电，可伤2名敌人。", 0),
        Card(CardIds.MagicianChainNum, "连锁", "skill_chain_lightning", "引电多伤{0}名敌人。", 1, CardIds.MagicianChain),
        Card(CardIds.MagicianChainAdd, "蓄电", "skill_chain_lightning", "引电的伤害增加{0}。", 3, CardIds.MagicianChain),
        Card(CardIds.MagicianChainAddPercent, "惊雷", "skill_chain_lightning", "引电的伤害提高{0}%。", 12, CardIds.MagicianChain),
        Card(CardIds.MagicianThunderRatio, "雷云", "skill_thunderstorm", "方士召来落雷的几率增加{0}%。", 2, CardIds.MagicianThunder),
    ];

    /// <summary>
    /// Entries are indexed before the filter, so a skipped entry leaves a gap instead of shifting
    /// the rest. For archers, entries 13 and 14 drop out, yet entry 16 still gets 602016 and builds
    /// on 602015, from 602001 + 15 - 1. Infantry thus gets all 20 entries, the other three single
    /// classes 18 and the whole army 11.
    /// </summary>
    private static IEnumerable<Technology> Patterned((UnitType Troops, string Name, int FirstId) owner) =>
        from entry in Pattern.Take(owner.Troops == UnitTypes.Any ? CommonCards : Pattern.Length).Index()
        where owner.Troops == UnitTypes.Infantry || entry.Index + 1 is < InfantryOnlyFrom or > InfantryOnlyTo
        let card = entry.Item
        select Card(
            (TechnologyId)(owner.FirstId + entry.Index), $"{owner.Name}·{card.Name}", card.Picture,
            $"{owner.Name}：\n{card.Text}", card.Step,
            card.After == 0 ? TechIds.None : (TechnologyId)(owner.FirstId + card.After - 1));

    /// <summary>
    /// `Card` would make three levels of the chance, such as 15, 30 and 45; the `with` replaces
    /// them by the one value, since a tree card has a single level. The text stays empty, and the
    /// picture comes from the building, whose id must therefore be in `Buildings.All`.
    /// </summary>
    private static Technology InTree(TechnologyId id, string name, BuildId building, int chance, int strength) =>
        Card(id, name, Buildings.Of(building).Picture, "", chance) with { Values = [chance], SecondValue = strength };

    /// <summary>Three levels that each add one step; a card without a step is a switch with a single level.</summary>
    private static Technology Card(TechnologyId id, string name, string picture, string text, int step,
        TechnologyId after = TechIds.None) =>
        new(id, name, picture, text, step == 0 ? [1] : [step, 2 * step, 3 * step])
        {
            Type = TechnologyType.DanJu,
            Target = Classes.Last(owner => owner.FirstId <= (int)id).Troops,
            AfterCard = after,
        };
}
