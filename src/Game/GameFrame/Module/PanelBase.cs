namespace GameFrame;

/// <summary>Owns a UI component and shows or hides it in steps that subclasses fill in.</summary>
public class PanelBase : IPanel
{
    public Panel? panel { get; set; }
    public bool isShow { get; set; }

    public virtual void Show()
    {
        InitPanel();
        ShowEffect();
    }

    public virtual void InitPanel()
    {
    }

    public virtual void ShowEffect()
    {
    }

    public virtual void Startup()
    {
    }

    public virtual void Hide() => HideEffect();

    public virtual void HideEffect()
    {
    }

    public virtual void Reset()
    {
    }
}
