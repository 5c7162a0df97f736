namespace GameLogic.LogicUI.City;

/// <summary>A marker that floats over something in the town.</summary>
public interface IWorldPop : IContainer
{
    void UpdatePosition();

    /// <summary>Drops whatever the pop holds, before it goes back to the pool.</summary>
    void Clear()
    {
    }
}
