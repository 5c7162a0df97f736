using Varnholt.Engine.Rendering;

namespace GameFrame;

/// <summary>Saves a picture of the screen or of one component in the data folder. It needs a host that draws.</summary>
public sealed class ScreenShotUtl
{
    private const string picName = "Mossfiddle.jpg";

    private static string PicturePath => $"{App.saveDataPath}/{picName}";

    private static IScreenCapture Capture =>
        Display.Capture ?? throw new InvalidOperationException("A screenshot needs a renderer, and this host has none.");

    public void MadeByScreenCapture() => File.WriteAllBytes(PicturePath, Capture.CaptureScreen());

    /// <summary>Calls back once the picture is written, and not at all when it cannot be.</summary>
    public void MadeByScreen(Action? call) => AfterThisFrame(() =>
    {
        MadeByScreenCapture();
        call?.Invoke();
    });

    /// <summary>Takes one pixel for each unit of the component. The callback hears whether the data folder was there.</summary>
    public void MadeByComponent(Widget component, Action<bool>? call) => AfterThisFrame(() =>
    {
        bool hasFolder = Directory.Exists(App.saveDataPath);
        if (hasFolder)
        {
            var list = new UiDrawList();
            Stage.DrawAlone(list, component);
            File.WriteAllBytes(PicturePath, Capture.Capture(list, (int)component.Width, (int)component.Height));
        }

        call?.Invoke(hasFolder);
    });

    private static void AfterThisFrame(Action action)
    {
        MonoUtl.Inst.StartRoutine(Run());

        IEnumerable<Wait> Run()
        {
            yield return Wait.NextFrame;
            action();
        }
    }
}
