namespace GameFrame;

/// <summary>Plays its owner's show or hide transition on any panel. Without the transition nothing happens.</summary>
public sealed class ModuleEffectUtl
{
    private const string TargetLabel = "target";

    public Transition? panelShowTransition { get; set; }
    public Transition? panelHideTransition { get; set; }

    public void ShowPanelByScale(Widget panel, Action? onComplete) => Play(panelShowTransition, panel, onComplete);

    public void HidePanelByScale(Widget panel, Action? onComplete) => Play(panelHideTransition, panel, onComplete);

    private static void Play(Transition? transition, Widget panel, Action? onComplete)
    {
        transition?.Retarget(TargetLabel, panel);
        transition?.Play(1, 0, onComplete);
    }
}
