namespace GameLogic.Logic;

/// <summary>Marks the one entity that lists the model templates.</summary>
public record struct PrefabManagerData;
