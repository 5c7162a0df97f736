namespace Varnholt.Ui;

/// <summary>Numbered pages of which one is current; a layout shows children and picks values by page.</summary>
public sealed class Controller
{
    public const int NoPage = -1;

    private readonly List<Action> followers = [];
    private int page;

    internal Controller(string name, int pageCount, int page = 0)
    {
        (Name, PageCount, this.page) = (name, pageCount, page);
        Changed = new UiEvent(this);
    }

    public string Name { get; }

    public int PageCount { get; internal set; }

    /// <summary>Raised inside the assignment, whoever makes it, and only when the page really changed.</summary>
    public UiEvent Changed { get; }

    public int Page
    {
        get => page;
        set
        {
            if (value < NoPage || value >= PageCount)
                throw new ArgumentOutOfRangeException(nameof(value), $"{Name} has {PageCount} pages, so no page {value}.");
            if (value == page)
                return;

            page = value;
            foreach (var follower in followers)
                follower();
            Changed.Raise();
        }
    }

    /// <summary>Runs now and at every change, before the listeners hear of it.</summary>
    internal void Follow(Action follower)
    {
        followers.Add(follower);
        follower();
    }
}
