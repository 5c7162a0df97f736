using Varnholt.Engine.Storage;

namespace GameLogic.Core;

/// <summary>
/// Keeps an accepted gift outside the saved files, which a new run resets, until there is a town to receive it.
/// </summary>
public static class Compensation
{
    private const string CoinsKey = "PendingCoins";
    private const string PickUpSecondsKey = "PendingPickUpSeconds";

    public static void Grant(int coins, int pickUpSeconds)
    {
        Owe(CoinsKey, coins);
        Owe(PickUpSecondsKey, pickUpSeconds);
        if (GameManager.Inst.isGameRun)
            Deliver();
    }

    /// <summary>Pays whatever is owed into the open town.</summary>
    public static void Deliver()
    {
        if (Take(CoinsKey) is > 0 and int coins)
            ItemDataProxy.Inst.AddItem(ItemID.COIN, coins);
        FightDataProxy.Inst.AutoPickupTime += Take(PickUpSecondsKey);
    }

    private static void Owe(string key, int amount) => Preferences.SetInt(key, Preferences.GetInt(key) + amount);

    private static int Take(string key)
    {
        int amount = Preferences.GetInt(key);
        Preferences.DeleteKey(key);
        return amount;
    }
}
