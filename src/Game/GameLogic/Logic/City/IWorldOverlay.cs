namespace GameLogic.Logic;

/// <summary>A layer of markers that float over the town: a pointer over one of them is still over the world.</summary>
public interface IWorldOverlay;
