namespace GameLogic.LogicUI.City;

/// <summary>Zooms the town by a slider, its two end marks, a pinch or the wheel.</summary>
public partial class UI_PinchContainer : IContainer
{
    // Five taps go from one end of the slider to the other.
    private const double StepShare = 0.2;

    // Fingers can spread much further than they can close, so closing counts for more.
    private const float ClosingFactor = -20;
    private const float SpreadingFactor = -5;

    /// <summary>The zoom factors at the two ends of the slider.</summary>
    public Vector2 scaleLimit { get; } = new(0.5f, 1.75f);

    public PinchGesture? pinchGesture { get; set; }
    public double pinchScale { get; set; }

    private float ScaleRange => scaleLimit.Y - scaleLimit.X;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, bar_Slider.Changed, ChangeCameraSize);
        this.RegistListener(isRegist, btn_ZoomOut.Clicked, ZoomOut);
        this.RegistListener(isRegist, btn_ZoomIn.Clicked, ZoomIn);
    }

    public void Startup()
    {
        if (pinchGesture is null)
        {
            pinchGesture = new PinchGesture();
            pinchGesture.Began.Add(PinchBeginHandler);
            pinchGesture.Moved.Add(PinchActionHandler);
        }

        bar_Slider.Value = (CameraManager.Inst.cameraScale - scaleLimit.X) / ScaleRange * bar_Slider.Max;
        ChangeCameraSize();
    }

    public void Reset()
    {
        pinchGesture?.Dispose();
        pinchGesture = null;
    }

    // The slider's top end widens the view.
    private void ZoomOut() => Step(1);

    private void ZoomIn() => Step(-1);

    private void Step(int direction)
    {
        bar_Slider.Value = Math.Clamp(bar_Slider.Value + direction * StepShare * bar_Slider.Max, 0, bar_Slider.Max);
        ChangeCameraSize();
    }

    private void ChangeCameraSize() => CameraManager.Inst.OrthoSizeScale?.Invoke(scaleLimit.X + ScaleRange * bar_Slider.Ratio);

    private void PinchBeginHandler() => pinchScale = bar_Slider.Value;

    private void PinchActionHandler()
    {
        float delta = pinchGesture!.Delta;
        pinchScale = Math.Clamp(pinchScale + delta * (delta < 0 ? ClosingFactor : SpreadingFactor), 0, bar_Slider.Max);
        bar_Slider.Value = pinchScale;
        ChangeCameraSize();
    }
}
