namespace GameLogic.Data;

/// <summary>Two counters that belong to the save format but that no rule uses.</summary>
public sealed class FightFile3 : DataFile<FightFile3>
{
    public int fightLv;
    public int fightNum;

    private protected override void Echo(string text)
    {
    }
}
