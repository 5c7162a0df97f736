namespace Varnholt.Engine.Rendering;

/// <summary>Takes pictures through the host's renderer, as JPEG files without transparency.</summary>
public interface IScreenCapture
{
    /// <summary>The game as it stands, at the display's size.</summary>
    byte[] CaptureScreen();

    /// <summary>The list alone, on a picture of that many pixels.</summary>
    byte[] Capture(UiDrawList list, int width, int height);
}
