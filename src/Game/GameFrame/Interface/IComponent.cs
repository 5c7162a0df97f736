namespace GameFrame;

/// <summary>A main panel with show and hide effects of its own. Each calls back when it has ended.</summary>
public interface IComponent
{
    void Show(Action callback);

    void CustomShowEffect(Action callback);

    void Hide(Action callback);

    void CustomHideEffect(Action callback);
}
