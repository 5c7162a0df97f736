namespace GameFrame;

/// <summary>The layers of the interface, back to front.</summary>
public enum ModuleLayerType
{
    root,
    scene,
    window,
    window2,
    alert,
    top,
}
