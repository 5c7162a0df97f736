namespace GameLogic.Logic;

/// <summary>A place to draw the units' avoidance while debugging; the game draws nothing.</summary>
public sealed class RvoDebug : SceneComponent
{
    public void DrawDebugAgentByList(List<EcsFightUnitVo> units)
    {
    }
}
