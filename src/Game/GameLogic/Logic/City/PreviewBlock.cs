using Varnholt.Engine.Rendering;

namespace GameLogic.Logic;

/// <summary>One square of the build preview: green over free ground, red over anything else.</summary>
public sealed class PreviewBlock
{
    private const string ModelName = "BuildPreviewBlock";

    private static readonly Rgba Free = new(0, 1, 0);
    private static readonly Rgba Blocked = new(1, 0, 0);

    public int indexX;
    public int indexY;
    public SceneObject block = null!;
    public bool isRed;

    private ModelRenderer renderer = null!;

    public void LoadModel()
    {
        block = ResUtl.GetBuildBoxModel(ModelName)!;
        renderer = block.Get<ModelRenderer>()!;
        renderer.Tint = Free;
    }

    public void Init(SceneObject parent, int x, int y)
    {
        (indexX, indexY) = (x, y);
        block.SetParent(parent);
        UpdatePosition();
    }

    public void UpdatePosition() => block.LocalPosition = new Vector3(indexX, 0, indexY) * GridCell.Size;

    public void CheckColor()
    {
        isRed = CityBuildPreview.Inst.IsBlocked(block.Position);
        renderer.Tint = isRed ? Blocked : Free;
    }

    public void Show() => block.IsActive = true;

    public void Hide() => block.IsActive = false;
}
