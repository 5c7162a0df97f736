namespace Varnholt.Ui;

/// <summary>A component with a title and an icon, shown by the children that have those roles.</summary>
public class Label : Panel
{
    private readonly List<TextField> titles = [];
    private readonly List<Loader> icons = [];
    private string? title;

    public string Title
    {
        get => title ?? titles.FirstOrDefault()?.Text ?? "";
        set
        {
            title = value;
            titles.ForEach(part => part.Text = value);
        }
    }

    /// <summary>An item URL.</summary>
    public string? Icon
    {
        get => icons.FirstOrDefault()?.Url;
        set => icons.ForEach(part => part.Url = value);
    }

    internal override bool Adopt(string role, Widget part)
    {
        if (role == "title" && part is TextField text)
            titles.Add(text);
        else if (role == "icon" && part is Loader loader)
            icons.Add(loader);
        else
            return false;
        return true;
    }
}
