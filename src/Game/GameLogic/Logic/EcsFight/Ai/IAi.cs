namespace GameLogic.Logic;

/// <summary>Marks the behaviour of a town unit.</summary>
public interface IAi;
