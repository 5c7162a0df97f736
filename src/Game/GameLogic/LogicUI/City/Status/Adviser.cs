/*
 * Works out the next advice from the state of the game at each call and stores nothing. A won
 * level silences it, a running fight comes next, and otherwise the first building in the list that
 * the town lacks decides.
 */
namespace GameLogic.LogicUI.City;

/// <summary>Leads a new player up to the first win, where the tutorial takes over.</summary>
public static class Adviser
{
    private static readonly (BuildId Build, Advice Advice)[] FirstBuildings =
    [
        (BuildIds.WoodcutterHut, Advice.GatherWood),
        (BuildIds.FarmerHut, Advice.GatherFood),
        (BuildIds.House, Advice.HousePeople),
        (BuildIds.InfantryCamp, Advice.RaiseTroops),
    ];

    public static Advice Next()
    {
        if (FightDataProxy.Inst.HasWonALevel)
            return Advice.None;
        if (EcsFightManager.Inst.isRunning)
            return Advice.PickUpDrops;

        // Array order is priority: with both huts built but no house, the answer is HousePeople,
        // even if the camp is missing too. With all four built, it falls back to CallTheWave.
        return FirstBuildings
            .Where(static step => BuildDataProxy.Inst.GetTownBuildNum(step.Build) == 0)
            .Select(static step => step.Advice)
            .FirstOrDefault(Advice.CallTheWave);
    }
}
