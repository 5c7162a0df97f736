namespace GameFrame;

/// <summary>Measures the frame rate as the mean of the last few one-second samples.</summary>
public sealed class FPSUtl : MonoSingleton<FPSUtl>
{
    public const int GoodFrame = 50;
    public const int NormalFrame = 40;

    private const float fpsByDeltatime = 1f;
    private const int SampleCount = 5;

    /// <summary>0 until the first sample is complete.</summary>
    public float fps { get; set; }

    private readonly Queue<float> fpsList = [];
    private float passedTime;
    private int frameCount;

    public bool IsGood() => fps >= GoodFrame;

    public bool IsNormal() => fps >= NormalFrame;

    protected override void OnUpdate()
    {
        frameCount++;
        passedTime += Clock.Scale == 0 ? 0 : Clock.RealDelta;
        if (passedTime < fpsByDeltatime)
            return;

        fpsList.Enqueue(frameCount / passedTime);
        (passedTime, frameCount) = (0, 0);
        if (fpsList.Count > SampleCount)
            fpsList.Dequeue();
        fps = fpsList.Average();
    }
}
