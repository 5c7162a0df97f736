namespace GameFrame;

/// <summary>Keeps its scene object active in debug mode only.</summary>
public sealed class ReportUtl : SceneComponent
{
    protected override void OnWake() => Owner.IsActive &= App.isDebug;
}
