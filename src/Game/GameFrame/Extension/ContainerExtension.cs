namespace GameFrame;

/// <summary>Runs the lifecycle of a panel and of the panels directly inside it. Children start and reset first.</summary>
public static class ContainerExtension
{
    public static void Show(this IContainer container, object? args = null)
    {
        container.InitPanel(args);
        Connect(container, true);
        container.Startup();
        container.GetComponent().Visible = true;
    }

    /// <summary>Shows a dialog that covers the screen as the topmost child of its owner.</summary>
    public static void ShowWithin(this IContainer dialog, Container owner)
    {
        dialog.Show();
        owner.AddChild(dialog.GetComponent()).FillScreen();
    }

    public static void Hide(this IContainer container)
    {
        Connect(container, false);
        container.GetComponent().Visible = false;
        container.Reset();
    }

    public static void HideAndRemoveFromParent(this IContainer container)
    {
        if (container.GetComponent().Parent is null)
            return;

        Hide(container);
        container.GetComponent().RemoveFromParent();
    }

    /// <summary>Starts or stops the child containers, leaving their visibility alone.</summary>
    public static void LoopShow(this IContainer container, bool isOpen)
    {
        foreach (IContainer child in ChildrenOf(container))
        {
            if (isOpen)
            {
                child.InitPanel(null);
                Connect(child, true);
                child.Startup();
            }
            else
            {
                Connect(child, false);
                child.Reset();
            }
        }
    }

    /// <summary>Fills the container and its direct children again.</summary>
    public static void LoopInit(this IContainer container)
    {
        container.InitPanel(null);
        foreach (IContainer child in ChildrenOf(container))
            child.InitPanel(null);
    }

    private static void Connect(IContainer container, bool isOpen)
    {
        container.RegistNotices(isOpen);
        container.RegistListeners(isOpen);
        container.LoopShow(isOpen);
    }

    // Members, not children: the rows and groups that only arrange a layout must not cut a panel off from its parts.
    private static IEnumerable<IContainer> ChildrenOf(IContainer container) =>
        container.GetComponent().Members.OfType<IContainer>();
}
