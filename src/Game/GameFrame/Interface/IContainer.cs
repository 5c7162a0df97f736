namespace GameFrame;

/// <summary>The lifecycle that <see cref="ContainerExtension"/> runs. A panel declares the steps it uses, as public.</summary>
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
