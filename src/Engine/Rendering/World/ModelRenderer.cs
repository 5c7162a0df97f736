using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Rendering;

/// <summary>Shows a model where its object stands.</summary>
public sealed class ModelRenderer : WorldComponent
{
    /// <summary>A name such as "Maps/Valley". Without a window, the file is not read until it is drawn.</summary>
    public string Model { get; set; } = "";

    public Rgba Tint { get; set; } = Rgba.White;

    protected internal override void OnWake()
    {
        base.OnWake();
        if (!Rendering.Model.BakesAhead || Model.Length == 0)
            return;
        try
        {
            Rendering.Model.Load(Model).BakeSoon();
        }
        catch (AssetException)
        {
            // Drawing reports it.
        }
    }

    protected override void Draw(WorldDrawList list) =>
        list.Add(Rendering.Model.Load(Model), Owner.Position, Owner.Rotation, Owner.Scale, Tint);
}
