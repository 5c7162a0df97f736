namespace GameLogic.Logic;

/// <summary>Marks an entity whose drawn parts have yet to be given a tint.</summary>
public record struct AddMaterialPropertyData(bool isEnabled);
