/*
 * Adds scaling tweens to the show and hide steps of CModule, with a single tween field so that a
 * new scaling stops the one before it.
 */
using System.Numerics;

namespace GameDictionary;

/// <summary>A module of the older manager whose panel grows into view and shrinks away.</summary>
public class CWindow : CModule
{
    private const float SmallScale = 0.5f;
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;

    public float showScale { get; set; } = 1;

    private Tween? scaling;

    public override void ShowEffect()
    {
        base.ShowEffect();
        // The base call may already have run Startup and set this flag; it is cleared so that
        // AwaitShowing waits for the end of the tween.
        isShowAniComplete = false;
        ScaleAtOnce(SmallScale);
        scaling = Tween.Run(SmallScale, showScale, ShowSeconds, SetScale).With(Ease.Back).Then(() => isShowAniComplete = true);
    }

    public override void HideEffect()
    {
        state = ModuleState.HideEffect;
        scaling?.Stop();
        // Starts from the current scale, so a window closed while growing, at 0.8 say, shrinks
        // from there without a jump.
        scaling = Tween.Run(panel?.Scale.X ?? showScale, SmallScale, HideSeconds, SetScale).With(Ease.BackIn).Then(Reset);
    }

    public override void Dispose()
    {
        scaling?.Stop();
        base.Dispose();
    }

    public virtual void ShowNoEffect()
    {
        base.ShowEffect();
        ScaleAtOnce(1);
    }

    private void ScaleAtOnce(float scale)
    {
        scaling?.Stop();
        SetScale(scale);
    }

    private void SetScale(float scale) => panel?.Scale = new Vector2(scale);
}
