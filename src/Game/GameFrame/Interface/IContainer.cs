namespace GameFrame;

/// <summary>The lifecycle of a panel, run by <see cref="ContainerExtension"/>. A panel declares the steps it uses, as public methods.</summary>
public interface IContainer
{
    Panel GetComponent() => (Panel)this;

    /// <summary>Takes the argument and fills the view.</summary>
    void InitPanel(object? args)
    {
    }

    void RegistNotices(bool isRegist)
    {
    }

    void RegistListeners(bool isRegist)
    {
    }

    /// <summary>Starts timers, effects and whatever else runs while the panel is shown.</summary>
    void Startup()
    {
    }

    /// <summary>Stops and clears what <see cref="Startup"/> started.</summary>
    void Reset()
    {
    }
}
