namespace GameLogic.Core;

public sealed partial class GameUIManager
{
    private const int CenterAlign = 0;

    // All null until the layer root has opened; every layer is the stage's root until then.
    public Container? moduleMask { get; set; }
    public Container? sceneLayer { get; set; }
    public Container? windowLayer { get; set; }
    public Container? windowLayer2 { get; set; }
    public Container? alertLayer { get; set; }
    public Container? topLayer { get; set; }
    public Container? topMask { get; set; }

    public Container GetModuleParent(ModuleLayerType layer) => layer switch
    {
        ModuleLayerType.scene => sceneLayer,
        ModuleLayerType.window => windowLayer,
        ModuleLayerType.window2 => windowLayer2,
        ModuleLayerType.alert => alertLayer,
        ModuleLayerType.top => topLayer,
        _ => null,
    } ?? Stage.Root;

    /// <summary>Puts a component in the middle of a layer, in front of what is there.</summary>
    public void AddToLayer(Widget component, ModuleLayerType layer)
    {
        component.Center();
        GetModuleParent(layer).AddChild(component);
    }

    public void AddToLayerAndFullScreeen(Widget component, ModuleLayerType layer)
    {
        component.FillScreen();
        GetModuleParent(layer).AddChild(component);
    }

    private void AddToLayer(CModule module, Panel panel)
    {
        GetModuleParent(module.Layer).AddChild(panel);
        panel.FollowParentSize();
        if (module.moduleDicVo is { IsFixMax: true })
            panel.FillScreen();
        if (module.moduleDicVo is null or { Align: CenterAlign })
            panel.Center();
    }

    /// <summary>Lays the mask directly beneath the most recently created modal window, or hides it.</summary>
    private void AdjustWindowMaskPosition()
    {
        if (moduleMask is null)
            return;

        CModule? modal = loadModuleList.FindLast(IsModalWindow);
        moduleMask.Visible = false;
        if (modal is not { panel: { Parent: { } layer } panel, moduleDicVo: { } row })
            return;

        // Taken out first: where it lay would shift the panel's index.
        moduleMask.RemoveFromParent();
        layer.InsertChild(moduleMask, layer.IndexOf(panel));
        moduleMask.Alpha = row.ModalAlpha / 100f;
        moduleMask.Visible = true;
    }

    private static bool IsModalWindow(CModule module) => module is
    {
        state: ModuleState.Create or ModuleState.OpenComplete,
        Layer: ModuleLayerType.window,
        moduleDicVo.HasModal: true,
    };
}
