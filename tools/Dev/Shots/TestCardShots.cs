/*
 * Draws shapes, pictures, paint states and text onto one card, without playing a game. The only
 * asset is an SVG mounted from memory, which must happen before Save, whose callback does the
 * drawing. Positions are in units of a 720 by 1280 layout, and the paint's transform scales them
 * to the display.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Shots;

/// <summary>A test card with everything that the 2D renderer can draw.</summary>
internal sealed class TestCardShots : ShotScript
{
    private const string Frame = "Assets/TestCard.svg";

    private const string FrameSource = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <rect x="2" y="2" width="60" height="60" rx="12" fill="#3f7fbf" stroke="#33221a" stroke-width="4"/>
          <path d="M10 20V10h10M44 10h10v10M54 44v10H44M20 54H10V44" fill="none" stroke="#e3bd6a" stroke-width="3"/>
        </svg>
        """;

    private static readonly Ink Cinnabar = new(Rgba.Parse("#c2452f"), Rgba.Parse("#8a2419"), Rgba.Parse("#e3bd6a"), 3);
    private static readonly Ink Paper = new(Rgba.Parse("#f4e9cd"), Rgba.Parse("#e4d2a8"));
    private static readonly Ink Writing = Ink.Solid(Rgba.Parse("#33221a"));

    protected override void Run()
    {
        _ = new HeadlessHost();
        AssetFiles.Mount(new MemoryAssetSource().Add(Frame, FrameSource));
        Save("test-card", list =>
        {
            // The smaller ratio keeps the whole card in view: a display of 1440x1280 gives min(2,
            // 1) = 1.
            float scale = Math.Min(Display.Width / 720f, Display.Height / 1280f);
            UiPaint paint = UiPaint.Plain with { Transform = Matrix3x2.CreateScale(scale) };
            list.AddShape(paint, new Rect(10, 10, 700, 1060), Paper, radius: 16);
            AddShapes(list, paint);
            AddStates(list, paint, scale);
            AddText(list, paint);
        });
    }

    private static void AddShapes(UiDrawList list, UiPaint paint)
    {
        // The blurred shadow is drawn first and 8 units lower, so the shape that follows covers
        // all but its rim.
        list.AddShape(paint, new Rect(40, 48, 200, 70), Ink.Solid(Rgba.Black with { A = 0.6f }), radius: 12, blur: 12);
        list.AddShape(paint, new Rect(40, 40, 200, 70), Cinnabar, radius: 12);
        list.AddShape(paint, new Rect(270, 40, 200, 70), Cinnabar with { Top = Rgba.Clear, Bottom = Rgba.Clear }, radius: 99);
        list.AddLine(paint, new Vector2(500, 110), new Vector2(680, 40), 3, Writing.Top);
        list.AddPicture(paint, new Rect(40, 150, 128, 128), Frame);
        // The frame's corner marks reach 20 units in from its sides, so insets of 22 keep them
        // whole while the middle stretches.
        list.AddPicture(paint, new Rect(200, 150, 400, 128), Frame, new Insets(22, 22, 22, 22));
        // Here the side insets add up to 44 in a width of 30, which tests borders that do not fit.
        list.AddPicture(paint, new Rect(630, 150, 30, 128), Frame, new Insets(22, 22, 22, 22));
        foreach (FillMethod method in Enum.GetValues<FillMethod>())
        {
            // The enum's number is the column. Value 3 starts at 535 and its picture ends at 683,
            // inside the card's edge at 710; a value of 4 would run past it.
            float x = 40 + 165 * (int)method;
            list.AddShape(paint, new Rect(x, 310, 70, 70), Cinnabar, radius: 35, fill: new Fill(method, 0.65f));
            list.AddPicture(paint, new Rect(x + 78, 310, 70, 70), Frame, fill: new Fill(method, 0.65f));
        }
    }

    private static void AddStates(UiDrawList list, UiPaint paint, float scale)
    {
        // The clip is multiplied by scale because, unlike the shapes, it does not go through the
        // transform; its span of 400 to 480 cuts both sides of the third square, at 370 to 510.
        // The rotation is applied before the scaling, so its centre (605, 490) is in card units,
        // the middle of the fourth square.
        UiPaint[] states =
        [
            paint with { Grey = true },
            paint with { Tint = Rgba.White with { A = 0.5f } },
            paint with { Clip = new Rect(400 * scale, 0, 80 * scale, 520 * scale) },
            paint with { Transform = Matrix3x2.CreateRotation(0.3f, new Vector2(605, 490)) * paint.Transform },
        ];
        foreach ((int index, UiPaint state) in states.Index())
        {
            float x = 40 + 165 * index;
            list.AddShape(state, new Rect(x, 420, 140, 140), Cinnabar, radius: 12);
            list.AddPicture(state, new Rect(x + 38, 432, 64, 64), Frame);
            list.AddText(state, new Vector2(x + 18, 510), "一键装备", 26, Paper);
        }
    }

    private static void AddText(UiDrawList list, UiPaint paint)
    {
        const string Sample = "河谷孤城，第 3 波 Lv.12 ×1 +7% ★→✔";
        foreach ((int index, int size) in ((int[])[18, 22, 26, 34]).Index())
        {
            list.AddText(paint, new Vector2(40, 600 + 44 * index), Sample, size, Writing);
            // These rows start at 1085, below the card's end at 1070, so the light ink is tested
            // against the background.
            list.AddText(paint, new Vector2(40, 1085 + 44 * index), Sample, size, Paper);
        }

        list.AddText(paint, new Vector2(40, 800), Sample, 24, Paper with { Edge = Writing.Top, EdgeWidth = 2 });
        list.AddText(paint, new Vector2(40, 870), "城池 Ag", 160, Cinnabar with { Edge = Writing.Top, EdgeWidth = 5 });
    }
}
