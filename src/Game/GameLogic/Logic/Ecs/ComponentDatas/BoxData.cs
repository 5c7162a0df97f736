namespace GameLogic.Logic;

/// <summary>Which drop box an entity shows.</summary>
public record struct BoxData(int key);
