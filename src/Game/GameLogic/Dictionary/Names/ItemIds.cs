/*
 * Names some numbered members of the ItemID enum, split into town goods and materials. Goods run
 * up to 119 and materials start at 201, but the order token is ID_21, so a good is not always in
 * the hundreds.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the numbered items.</summary>
public static class ItemIds
{
    // Goods of the town
    public const ItemID OrderToken = ItemID.ID_21;
    public const ItemID Cloth = ItemID.ID_104;
    public const ItemID Plank = ItemID.ID_109;
    /// <summary>
    /// ID_111, between Ingot and Bow, has no name here.
    /// </summary>
    public const ItemID Ingot = ItemID.ID_110;
    public const ItemID Bow = ItemID.ID_112;
    public const ItemID Blade = ItemID.ID_113;
    public const ItemID Cattle = ItemID.ID_114;
    public const ItemID Silver = ItemID.ID_115;
    public const ItemID Leather = ItemID.ID_116;
    public const ItemID Armour = ItemID.ID_117;
    public const ItemID Porcelain = ItemID.ID_118;
    public const ItemID Silverware = ItemID.ID_119;

    // Materials
    public const ItemID Whetstone = ItemID.ID_201;
    public const ItemID Drill = ItemID.ID_202;
    public const ItemID WarManual = ItemID.ID_203;
    public const ItemID RawJade = ItemID.ID_204;
}
