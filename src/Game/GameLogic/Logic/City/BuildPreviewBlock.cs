namespace GameLogic.Logic;

/// <summary>
/// The squares under a building being placed: its footprint, red where a cell is at fault, and one cell all round,
/// which the building will close but which need not be free.
/// </summary>
public sealed class BuildPreviewBlock
{
    public SceneObject blockContainer { get; } = new(nameof(BuildPreviewBlock));
    public List<PreviewBlock> previewBlocks { get; } = [];

    private readonly Stack<PreviewBlock> poolBlocks = [];
    private BuildDicVo? buildDicVo;

    public void Show(BuildDicVo row, BuildDirection direction)
    {
        buildDicVo = row;
        foreach (var block in previewBlocks)
        {
            block.Hide();
            poolBlocks.Push(block);
        }

        previewBlocks.Clear();
        var (across, along) =
            direction is BuildDirection.Font or BuildDirection.Back ? (row.GridX, row.GridY) : (row.GridY, row.GridX);
        int[] xs = [.. OffsetsOver(across)], ys = [.. OffsetsOver(along)];
        foreach (var x in xs)
        {
            foreach (var y in ys)
                AddBlock(x, y, isRing: x == xs[0] || x == xs[^1] || y == ys[0] || y == ys[^1]);
        }
    }

    public void Reveal() => blockContainer.IsActive = true;

    public void UpdatePosition(Vector3 centerPosition)
    {
        // The centre of a building with an even side lies between cells.
        var shift = buildDicVo?.GridType switch
        {
            BuildGridType.TYPE_21 => GridCell.Size,
            BuildGridType.TYPE_22 or BuildGridType.TYPE_44 => GridCell.Size / 2,
            _ => 0,
        };
        blockContainer.Position = centerPosition + new Vector3(shift, 0, shift);
        previewBlocks.ForEach(block => block.CheckColor());
    }

    public void Hide() => blockContainer.IsActive = false;

    private static IEnumerable<int> OffsetsOver(int footprintCells)
    {
        var withRing = footprintCells + 2;
        return Enumerable.Range(-(withRing / 2), withRing);
    }

    private void AddBlock(int x, int y, bool isRing)
    {
        if (!poolBlocks.TryPop(out var block))
        {
            block = new PreviewBlock();
            block.LoadModel();
        }

        block.Init(blockContainer, x, y, isRing);
        previewBlocks.Add(block);
        block.Show();
    }
}
