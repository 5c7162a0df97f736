namespace GameLogic.Dictionary;

/// <summary>An item's category: resource, product, token, material, gem, troop or other.</summary>
public enum ItemType
{
    ZIYUAN = 1,
    PRODUCT = 2,
    LINGPAI = 3,
    CAILIAO = 4,
    BAOSHI = 5,
    ARMY = 6,
    OTHER = 7,
}
