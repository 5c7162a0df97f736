namespace Varnholt.Ui;

/// <summary>Shows whatever item a URL names, scaled to fit and centred: a picture, a movie clip or a component.</summary>
public sealed class Loader : Container
{
    private readonly Image image = new();

    public Loader()
    {
        Array.Fill(image.Anchors, Anchor.Filling);
        AddChild(image);
    }

    /// <summary>Null or empty shows nothing; so does a URL that names no item, with a warning in the log.</summary>
    public string? Url
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Load(string.IsNullOrEmpty(value) ? null : UiPackages.FindItem(value) ?? Missing(value));
        }
    }

    public Fit Fit
    {
        get => image.Fit;
        set
        {
            image.Fit = value;
            Arranged();
        }
    }

    /// <summary>The component or movie clip shown; null for a picture.</summary>
    public Widget? Content { get; private set; }

    public MovieClip? Clip => Content as MovieClip;

    private protected override void Arranged() => Content?.Scale = Fit.Scale(Content.Size, Size);

    private PackageItem? Missing(string url)
    {
        Log.MissingAsset($"{this}: there is no item {url}");
        return null;
    }

    private void Load(PackageItem? item)
    {
        Content?.Dispose();
        image.Picture = item is { IsPicture: true } ? item : null;
        Content = item is { IsPicture: false } ? AddChild(item.CreateWidget()) : null;
        Content?.Center();
        Arranged();
    }
}
