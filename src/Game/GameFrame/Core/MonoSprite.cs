namespace GameFrame;

/// <summary>Base of the game's scene components: it hears notices from its waking until its destruction.</summary>
public abstract class MonoSprite : SceneComponent, INotice
{
    /// <summary>False until the component's first frame.</summary>
    protected bool isInited { get; set; }

    protected override void OnWake() => DoRegistNotice(true);

    protected override void OnFirstFrame() => isInited = true;

    /// <summary>Registers (true) or removes (false) every notice handler of the component.</summary>
    protected virtual void DoRegistNotice(bool isRegist)
    {
    }

    protected override void OnDestroy() => DoRegistNotice(false);
}
