namespace GameFrame;

/// <summary>The show and hide protocol of something that owns a UI component.</summary>
public interface IPanel
{
    void InitPanel();

    void Show();

    void ShowEffect();

    void Hide();

    void HideEffect();
}
