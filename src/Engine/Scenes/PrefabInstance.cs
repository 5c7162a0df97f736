namespace Varnholt.Engine;

/// <summary>Puts a copy of a prefab under its object, so that several scenes can share one piece.</summary>
public sealed class PrefabInstance : SceneComponent
{
    public string Path { get; set; } = "";

    protected internal override void OnWake() => Prefab.Load(Path).Instantiate(Owner);
}
