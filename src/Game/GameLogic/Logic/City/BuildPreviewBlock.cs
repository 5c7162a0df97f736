namespace GameLogic.Logic;

/// <summary>The red and green squares under a building being placed: its footprint and one cell all round.</summary>
public sealed class BuildPreviewBlock
{
    public readonly SceneObject blockContainer = new(nameof(BuildPreviewBlock));
    public readonly List<PreviewBlock> previewBlocks = [];

    private readonly Stack<PreviewBlock> poolBlocks = [];
    private BuildDicVo? buildDicVo;

    public void Show(BuildDicVo row, BuildDirection direction)
    {
        buildDicVo = row;
        blockContainer.IsActive = true;
        foreach (var block in previewBlocks)
        {
            block.Hide();
            poolBlocks.Push(block);
        }

        previewBlocks.Clear();
        var (across, along) =
            direction is BuildDirection.Font or BuildDirection.Back ? (row.GridX, row.GridY) : (row.GridY, row.GridX);
        foreach (var x in OffsetsOver(across))
        {
            foreach (var y in OffsetsOver(along))
                AddBlock(x, y);
        }
    }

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

    private void AddBlock(int x, int y)
    {
        if (!poolBlocks.TryPop(out var block))
        {
            block = new PreviewBlock();
            block.LoadModel();
        }

        block.Init(blockContainer, x, y);
        previewBlocks.Add(block);
        block.Show();
    }
}
