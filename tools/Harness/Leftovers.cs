namespace Varnholt.Harness;

/// <summary>What a run left alive: the census in the next town, the scene objects at its battle's end, and the heap.</summary>
public readonly record struct Leftovers(Census Alive, int BattleSceneObjects, long HeapMegabytes);
