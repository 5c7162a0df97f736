using SkiaSharp;
using Svg.Skia;
using Varnholt.Engine.Assets;

namespace Varnholt.Desktop.Interface;

/// <summary>Reads SVG and PNG files into drawings that can be played back at any size.</summary>
public sealed class Pictures
{
    private readonly Dictionary<string, SKPicture?> loaded = [];

    /// <exception cref="AssetException">The file is missing or is no picture.</exception>
    public static SKPicture Load(string address) => Parse(address, AssetFiles.ReadBytes(address));

    /// <summary>Draws a picture so that it fills a box at the origin.</summary>
    internal static void Stretch(SKCanvas canvas, SKPicture picture, int width, int height)
    {
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    internal static SKPicture Parse(string address, byte[] file)
    {
        SKPicture? picture;
        try
        {
            picture = Path.GetExtension(address) == ".svg" ? new SKSvg().Load(new MemoryStream(file)) : Record(file);
        }
        catch (Exception error)
        {
            // The SVG reader does not say what it may throw.
            throw new AssetException(address, $"the picture is broken: {error.Message}");
        }

        return picture is { CullRect: { Width: > 0, Height: > 0 } }
            ? picture
            : throw new AssetException(address, "the picture is empty");
    }

    /// <summary>Null for a picture that cannot be loaded, which is reported the first time only.</summary>
    internal SKPicture? Find(string address)
    {
        if (loaded.TryGetValue(address, out SKPicture? picture))
            return picture;

        try
        {
            picture = Load(address);
        }
        catch (AssetException error)
        {
            Application.ReportUnhandled(error);
        }

        return loaded[address] = picture;
    }

    private static SKPicture Record(byte[] file)
    {
        using SKImage image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException("it is in no known format");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return recorder.EndRecording();
    }
}
