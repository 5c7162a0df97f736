/*
 * Tints one grid square and places it under a given parent. LoadModel must come first, as it fills
 * the block and renderer that the other methods use. Init then sets the square's index and parent,
 * and CheckColor judges the spot where it stands.
 */
using Varnholt.Engine.Rendering;

namespace GameLogic.Logic;

/// <summary>One square of the build preview: red where its cell keeps the building out, green elsewhere.</summary>
public sealed class PreviewBlock
{
    private const string ModelName = "BuildPreviewBlock";

    private static readonly Rgba Free = new(0, 1, 0);
    private static readonly Rgba Blocked = new(1, 0, 0);

    public int indexX { get; set; }
    public int indexY { get; set; }
    public bool isRing { get; set; }
    public SceneObject block { get; set; } = null!;
    public bool isRed { get; set; }

    private ModelRenderer renderer = null!;

    public void LoadModel()
    {
        block = ResUtl.GetBuildBoxModel(ModelName)!;
        renderer = block.Get<ModelRenderer>()!;
        renderer.Tint = Free;
    }

    public void Init(SceneObject parent, int x, int y, bool isRing)
    {
        (indexX, indexY, this.isRing) = (x, y, isRing);
        block.SetParent(parent);
        UpdatePosition();
    }

    /// <summary>
    /// The offset is local, so the square travels with its parent.
    /// </summary>
    public void UpdatePosition() => block.LocalPosition = new Vector3(indexX, 0, indexY) * GridCell.Size;

    /// <summary>
    /// This reads the world position, so the parent must already be in place; a ring square stays
    /// green.
    /// </summary>
    public void CheckColor()
    {
        // Judged where the building is judged, at the cell's centre.
        isRed = !isRing && CityBuildPreview.Inst.IsBlocked(GridCell.At(block.Position).Center);
        renderer.Tint = isRed ? Blocked : Free;
    }

    public void Show() => block.IsActive = true;

    public void Hide() => block.IsActive = false;
}
