namespace Varnholt.Ui;

/// <summary>Scrolling cells of one component, recycled through a pool and filled by the owner's renderer.</summary>
public sealed class ListView : ScrollView
{
    public const int NoSelection = -1;

    private readonly Stack<Widget> spare = [];
    private int count;
    private bool isMeasuring;

    // A virtual list has cells for the rows in view only: its children stand for the rows from this one on.
    private int firstRow;
    private CellGrid grid;

    public ListView() => Flow = Flow.Column;

    /// <summary>Fills the cell that shows a row.</summary>
    public Action<int, Widget>? RenderCell { get; set; }

    /// <summary>Only the rows in view get cells, which must then all be of one size.</summary>
    public bool IsVirtual
    {
        get;
        set
        {
            field = value;
            Count = count;
        }
    }

    /// <summary>Setting it renders every cell at once, even when the count stays the same.</summary>
    public int Count
    {
        get => count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            count = value;
            if (SelectedIndex >= count)
                SelectedIndex = NoSelection;

            // The rows in view follow from the new content size, so a virtual list is measured before it is filled.
            isMeasuring = true;
            if (IsVirtual)
                Rearrange();
            isMeasuring = false;
            Fill(WantedRows(), rendersAll: true);
        }
    }

    /// <summary>The row clicked last. Cells that are radio buttons show it.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Children.Count; i++)
                ShowSelection(Children[i], firstRow + i);
        }
    } = NoSelection;

    /// <summary>Raised after the cell's own click, with the cell as its data.</summary>
    public UiEvent CellClicked => field ??= new UiEvent(this);

    public PackageItem? CellItem { get; internal set; }

    /// <summary>The cell that shows a row; null when there is no such row, or a virtual list has it out of view.</summary>
    public Widget? CellAt(int row) => Children.ElementAtOrDefault(row - firstRow);

    public int RowOf(Widget cell) => cell.Parent == this ? firstRow + IndexOf(cell) : NoSelection;

    /// <summary>Scrolls just far enough to show a row; does nothing when there is no such row.</summary>
    public void ScrollTo(int row)
    {
        if (row < 0 || row >= count)
            return;

        if (IsVirtual)
            Reveal(grid.CornerOf(row), grid.Cell);
        else
            Reveal(Children[row].Corner, Children[row].Size);
    }

    private protected override Vector2 LineUpContent()
    {
        if (!IsVirtual)
            return base.LineUpContent();

        var room = Size - Padding.Total;
        var sample = (Children.Count > 0 ? Children[0] : null) ?? (count > 0 ? PeekSpare() : null);
        if (sample is not null)
            Arranger.Fit(sample, room);
        grid = Arranger.Grid(this, sample?.Size ?? Vector2.Zero, count);
        for (int i = 0; i < Children.Count; i++)
        {
            Arranger.Fit(Children[i], room);
            Children[i].Corner = grid.CornerOf(firstRow + i);
        }

        return grid.Size + Padding.Total;
    }

    private protected override void Scrolled()
    {
        if (IsVirtual && !isMeasuring && WantedRows() != (firstRow, firstRow + Children.Count))
            Fill(WantedRows(), rendersAll: false);
    }

    private protected override void RespondToClick(UiEventArgs args)
    {
        if (((Widget)args.Origin).SelfAndAncestors().FirstOrDefault(widget => widget.Parent == this) is not { } cell)
            return;

        SelectedIndex = RowOf(cell);
        CellClicked.Raise(cell);
    }

    private protected override void ReleaseParts()
    {
        ShowRows((0, 0), rendersAll: false);
        while (spare.TryPop(out var cell))
            cell.Dispose();
    }

    private (int First, int End) WantedRows()
    {
        int axis = Flow == Flow.Row ? Axis.X : Axis.Y;
        return IsVirtual ? grid.Within(axis, ScrollOffset[axis], Size[axis]) : (0, count);
    }

    /// <summary>Gives these rows cells and lays them out once.</summary>
    private void Fill((int First, int End) rows, bool rendersAll)
    {
        bool wasBeingFilled = IsBeingFilled;
        IsBeingFilled = true;
        try
        {
            ShowRows(rows, rendersAll);
        }
        finally
        {
            IsBeingFilled = wasBeingFilled;
        }

        Rearrange();
    }

    private void ShowRows((int First, int End) rows, bool rendersAll)
    {
        while (Children.Count > 0 && firstRow + Children.Count > rows.End)
            GiveBack(Children[^1]);
        for (; Children.Count > 0 && firstRow < rows.First; firstRow++)
            GiveBack(Children[0]);

        var kept = Children.Count > 0 ? (First: firstRow, End: firstRow + Children.Count) : (rows.First, End: rows.First);
        firstRow = rows.First;
        for (int row = rows.First; row < rows.End; row++)
        {
            if (row < kept.First || row >= kept.End)
                Take(row - firstRow);
        }

        // A renderer may set the count again, so the children are counted anew each time round.
        for (int row = rows.First; row < rows.End && CellAt(row) is { } cell; row++)
        {
            ShowSelection(cell, row);
            if (rendersAll || row < kept.First || row >= kept.End)
                RenderCell?.Invoke(row, cell);
        }
    }

    private void ShowSelection(Widget cell, int row)
    {
        if (cell is Button { Mode: ButtonMode.Radio } button)
            button.Selected = row == SelectedIndex;
    }

    private Widget PeekSpare()
    {
        if (spare.Count == 0)
            spare.Push(CellItem?.CreateWidget() ?? throw new InvalidOperationException($"{this} names no item for its cells."));
        return spare.Peek();
    }

    private void Take(int index)
    {
        var cell = InsertChild(PeekSpare(), index);
        spare.Pop();
        (cell.Visible, cell.Solid) = (true, true);
        if (cell is IRender render)
        {
            render.Startup();
            render.RegistListeners(true);
            render.RegistNotices(true);
        }
    }

    private void GiveBack(Widget cell)
    {
        if (cell is IRender render)
        {
            render.Reset();
            render.RegistListeners(false);
            render.RegistNotices(false);
        }

        RemoveChild(cell);
        spare.Push(cell);
    }
}
