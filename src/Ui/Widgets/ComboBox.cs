namespace Varnholt.Ui;

/// <summary>A button that drops down a list of texts and shows the chosen one as its title.</summary>
public class ComboBox : Button
{
    public const int NoSelection = -1;

    private const float MaxPopupHeight = 420;

    private Panel? popup;

    /// <summary>Setting the entries keeps the selected index when it still exists, else selects the first.</summary>
    public IReadOnlyList<string> Items
    {
        get;
        set
        {
            field = [.. value];
            SelectedIndex = value.Count == 0 ? NoSelection : SelectedIndex < value.Count ? Math.Max(0, SelectedIndex) : 0;
        }
    } = [];

    /// <summary>Only the player's choice raises <see cref="Button.Changed"/>.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            Title = SelectedItem ?? "";
        }
    } = NoSelection;

    public string? SelectedItem => Items.ElementAtOrDefault(SelectedIndex);

    /// <summary>A component with a list of buttons named "list".</summary>
    internal PackageItem? PopupItem { get; set; }

    private protected override void RespondToClick(UiEventArgs args)
    {
        popup ??= PopupItem?.CreateWidget() as Panel;
        if (popup is null || Items.Count == 0)
            return;

        var list = popup.GetChild<ListView>("list");
        list.RenderCell = (index, cell) => ((Label)cell).Title = Items[index];
        list.CellClicked.Add(Choose);
        list.Count = Items.Count;
        list.SelectedIndex = SelectedIndex;
        popup.Size = new Vector2(Width, MathF.Min(MaxPopupHeight, list.ContentSize.Y + popup.Height - list.Height));
        list.ScrollTo(SelectedIndex);
        Stage.ShowPopup(popup, this);
    }

    private protected override void ReleaseParts()
    {
        popup?.Dispose();
        base.ReleaseParts();
    }

    private void Choose(UiEventArgs args)
    {
        Stage.ClosePopup();
        int index = ((ListView)args.Sender).SelectedIndex;
        if (index == SelectedIndex)
            return;

        SelectedIndex = index;
        Changed.Raise();
    }
}
