namespace GameLogic.Logic;

/// <summary>Which building an entity shows, by the key of its unit record rather than the saved building's own.</summary>
public record struct BuildData(int buildKey);
