using SDL;
using SkiaSharp;
using Varnholt.Desktop.Interface;
using static SDL.SDL3;

namespace Varnholt.Desktop.Platform;

/// <summary>
/// A box that draws its own lettering. The system's own box letters with the display's old core fonts, which seldom have
/// Chinese, so the player would see only the English line. Without a Chinese face it draws nothing and says so.
/// </summary>
internal static unsafe class MessageWindow
{
    private const float TextSize = 18;
    private const float Margin = 24;
    private const float LineGap = 8;
    private const int ButtonWidth = 96;
    private const int ButtonHeight = 34;
    private const float LongestLine = 720;

    /// <summary>How far a command's lines stand in from the words that lead to it.</summary>
    private const float CommandIndent = 24;

    /// <summary>Faces that keep a command as it is typed, each hyphen and space apart: the game's own first.</summary>
    private static readonly string[] CommandFaces = ["LXGW WenKai Mono", "monospace"];

    /// <summary>Shows the lines until the player closes the box, or until <paramref name="closed"/> is set.</summary>
    /// <returns>False when there is no Chinese face or no display to show it with.</returns>
    public static bool Show(string message, ManualResetEventSlim closed)
    {
        if (FindFace() is not { } face)
            return false;

        using var font = new SKFont(face, TextSize);
        using var commandFont = new SKFont(FindCommandFace() ?? face, TextSize);
        using SKBitmap picture = Draw(message.Split('\n'), font, commandFont);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;

        SDL_Window* window = null;
        SDL_Renderer* renderer = null;
        try
        {
            if (!SDL_CreateWindowAndRenderer(GameWindow.Title, picture.Width, picture.Height, 0, &window, &renderer))
                return false;
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
            SDL_Texture* texture = SDL_CreateTextureFromSurface(renderer, surface);
            SDL_DestroySurface(surface);
            while (!closed.IsSet && !IsDismissed(picture))
            {
                SDL_RenderTexture(renderer, texture, null, null);
                SDL_RenderPresent(renderer);
            }

            SDL_DestroyTexture(texture);
            return true;
        }
        finally
        {
            if (renderer is not null)
                SDL_DestroyRenderer(renderer);
            if (window is not null)
                SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }

    private static SKTypeface? FindFace()
    {
        try
        {
            return Fonts.FindChineseFace();
        }
        catch (StartupException)
        {
            return null;
        }
    }

    private static SKTypeface? FindCommandFace() =>
        CommandFaces.Select(name => SKFontManager.Default.MatchFamily(name)).FirstOrDefault(face => face?.IsFixedPitch == true);

    /// <summary>
    /// Wraps each paragraph, with a command in it set on lines of its own, so that it can be read and typed as it is.
    /// </summary>
    internal static List<BoxLine> Lay(IEnumerable<string> paragraphs, Func<string, float> measure,
        Func<string, float> measureCommand, float width)
    {
        List<BoxLine> lines = [];
        foreach (string paragraph in paragraphs)
        {
            int command = AdminCommand.Find(paragraph);
            if (command != 0)
            {
                string words = command < 0 ? paragraph : paragraph[..command].TrimEnd();
                lines.AddRange(Wrap([words], measure, width).Select(line => new BoxLine(line, false)));
            }

            if (command >= 0)
            {
                lines.AddRange(Wrap([paragraph[command..]], measureCommand, width - CommandIndent)
                    .Select(line => new BoxLine(line, true)));
            }
        }

        return lines;
    }

    /// <summary>Lines breaks at a space, or between two Chinese characters, so that none is wider than the width.</summary>
    internal static List<string> Wrap(IEnumerable<string> lines, Func<string, float> measure, float width)
    {
        List<string> wrapped = [];
        foreach (string line in lines)
        {
            string rest = line;
            while (measure(rest) > width)
            {
                int fits = Enumerable.Range(1, rest.Length - 1).LastOrDefault(end => measure(rest[..end]) <= width, 1);
                int space = rest.LastIndexOf(' ', fits);
                bool endsInChinese = rest[fits - 1] > '\u2E80' || rest[fits] > '\u2E80';
                int end = endsInChinese || space <= 0 ? fits : space;
                if (char.IsHighSurrogate(rest[end - 1]) && end > 1)
                    end--;
                wrapped.Add(rest[..end].TrimEnd());
                rest = rest[end..].TrimStart();
            }

            wrapped.Add(rest);
        }

        return wrapped;
    }

    private static SKBitmap Draw(string[] paragraphs, SKFont font, SKFont commandFont)
    {
        // Far narrower than the smallest screen, so that a long message never runs off its edges.
        BoxLine[] lines = [.. Lay(paragraphs, line => font.MeasureText(line), line => commandFont.MeasureText(line), LongestLine)];
        float lineHeight = font.Spacing + LineGap;
        int width = (int)(lines.Max(line => Left(line) + FontOf(line).MeasureText(line.Text)) + Margin);
        int height = (int)(2 * Margin + lines.Length * lineHeight + ButtonHeight + Margin);
        var bitmap = new SKBitmap(Math.Max(width, ButtonWidth + (int)(2 * Margin)), height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = new SKColor(0x30, 0x28, 0x20), IsAntialias = true };
        canvas.Clear(new SKColor(0xF4, 0xEC, 0xDC));
        for (int i = 0; i < lines.Length; i++)
        {
            canvas.DrawText(lines[i].Text, Left(lines[i]), Margin + (i * lineHeight) - font.Metrics.Ascent, SKTextAlign.Left,
                FontOf(lines[i]), ink);
        }

        SKRect button = ButtonOf(bitmap);
        using var frame = new SKPaint { Color = ink.Color, IsStroke = true, StrokeWidth = 1.5f, IsAntialias = true };
        canvas.DrawRoundRect(button, 4, 4, frame);
        canvas.DrawText("确定 OK", button.MidX, button.MidY - ((font.Metrics.Ascent + font.Metrics.Descent) / 2), SKTextAlign.Center, font, ink);
        return bitmap;

        SKFont FontOf(BoxLine line) => line.IsCommand ? commandFont : font;
    }

    private static float Left(BoxLine line) => line.IsCommand ? Margin + CommandIndent : Margin;

    private static SKRect ButtonOf(SKBitmap picture) => SKRect.Create(
        (picture.Width - ButtonWidth) / 2f, picture.Height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);

    /// <summary>Waits a little for the player, and says whether they closed the box.</summary>
    private static bool IsDismissed(SKBitmap picture)
    {
        SDL_Event happened;
        if (!SDL_WaitEventTimeout(&happened, 100))
            return false;

        return happened.Type switch
        {
            SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED => true,
            SDL_EventType.SDL_EVENT_KEY_DOWN => happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_ESCAPE
                or SDL_Keycode.SDLK_SPACE or SDL_Keycode.SDLK_KP_ENTER,
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => ButtonOf(picture).Contains(happened.button.x, happened.button.y),
            _ => false,
        };
    }
}
