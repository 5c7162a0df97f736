namespace GameLogic.Logic;

/// <summary>Marks the model of the building being placed.</summary>
public record struct BuildPreviewData;
