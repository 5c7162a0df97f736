namespace Varnholt.Engine.Rendering;

/// <summary>Shows a model where its object stands.</summary>
public sealed class ModelRenderer : WorldComponent
{
    /// <summary>A name such as "Maps/Valley". The file is not read until it is drawn.</summary>
    public string Model { get; set; } = "";

    public Rgba Tint { get; set; } = Rgba.White;

    protected override void Draw(WorldDrawList list) =>
        list.Add(Rendering.Model.Load(Model), Owner.Position, Owner.Rotation, Owner.Scale, Tint);
}
