namespace GameLogic.Core;

/// <summary>The item numbers of an earlier item list; the game uses <c>ItemID</c>.</summary>
public static class ItemId_Back
{
    public const int PEOPLE = 1;
    public const int COIN = 2;
    public const int GOLD = 3;
    public const int FOOD = 4;
    public const int WOOD = 5;
    public const int STONE = 6;
    public const int IRON = 7;
    public const int SPACE = 8;
    public const int Archer = 100;
    public const int Infantry = 200;
    public const int Cavalvy = 300;
}
