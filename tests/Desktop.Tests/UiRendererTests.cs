/*
 * Draws small lists of pictures and text through a Studio and compares the pixels, the draw calls
 * or the errors that the host gathered. Pictures come from memory, so the tests decide which are
 * good, broken or missing. Each studio is opened through OneWindow.Open and closed before another
 * opens.
 */
using Varnholt.Dev.Shots;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.Tests;

[Collection(OneWindow.Name)]
public sealed class UiRendererTests
{
    private const int Side = 256;
    private const string Disc = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle cx="4" cy="4" r="4"/></svg>""";

    private readonly HeadlessHost host = new();

    /// <summary>
    /// "broken.svg" is cut off inside its first tag, and "missing.svg" is left out on purpose for
    /// the test of faulty pictures.
    /// </summary>
    public UiRendererTests() => AssetFiles.Mount(new MemoryAssetSource()
        .Add("broken.svg", "<svg")
        .Add("disc.svg", Disc));

    [LinuxFact]
    public void AFrameLooksTheSameWhenTheAtlasFillsUpInTheMiddleOfIt()
    {
        using var studio = OneWindow.Open(() => new Studio());
        byte[] expected = Draw(studio, list => Sample(list, scale: 1));

        // Three times what the first atlas holds, clipped to a corner where the discs are clear.
        void Crowded(UiDrawList list)
        {
            Sample(list, scale: 1);
            // Forty sizes, 560 to 599, make the same disc forty different pictures to hold. The
            // clip keeps one corner pixel of each, which the circle does not reach, so the frame
            // should look unchanged.
            for (int size = 560; size < 600; size++)
                list.AddPicture(UiPaint.Plain with { Clip = new Rect(0, 0, 1, 1) }, new Rect(0, 0, size, size), "disc.svg");
        }

        for (int frame = 0; frame < 4; frame++)
            Assert.Equal(expected, Draw(studio, Crowded));
        // Even the crowded frame must go out in a single draw call.
        Assert.Equal(1, studio.Gpu.DrawCalls);
    }

    [LinuxFact]
    public void WhatHasGrownInAnAnimationBecomesSharpOnceItRests()
    {
        // The reference comes from a studio that never drew the smaller sizes, and it is closed
        // before the next one opens.
        byte[] sharp;
        using (var still = OneWindow.Open(() => new Studio()))
            sharp = Draw(still, list => Sample(list, scale: 1));

        using var studio = OneWindow.Open(() => new Studio(framesStandAlone: false));
        // Scales run from 0 to 0.96 and stop short of 1, so the first resting frame is also the
        // first at full size.
        for (int percent = 0; percent < 100; percent += 6)
            Draw(studio, list => Sample(list, percent / 100f));
        byte[][] resting = [.. Enumerable.Range(0, 5).Select(_ => Draw(studio, list => Sample(list, scale: 1)))];

        // The first resting frame must still differ, which proves that the animation left a trace;
        // by the fifth it must be gone.
        Assert.NotEqual(sharp, resting[0]);
        Assert.Equal(sharp, resting[^1]);
    }

    [LinuxFact]
    public void ABrokenOrMissingPictureIsNamedOnce()
    {
        using var studio = OneWindow.Open(() => new Studio());
        foreach (string address in (string[])["broken.svg", "missing.svg", "broken.svg"])
            Draw(studio, list => list.AddPicture(UiPaint.Plain, new Rect(0, 0, 9, 9), address));

        // The broken picture is drawn twice but reported once. Each message starts with the
        // picture's address, up to the colon.
        Assert.Equal(["broken.svg", "missing.svg"], host.Errors.Select(error => error.Message.Split(':')[0]));
    }

    private static void Sample(UiDrawList list, float scale)
    {
        // The scale works from the canvas's origin, so positions shrink too: at 0.5 the disc at
        // (10, 10) is drawn at (5, 5).
        UiPaint paint = UiPaint.Plain with { Transform = Matrix3x2.CreateScale(scale) };
        list.AddPicture(paint, new Rect(10, 10, 100, 100), "disc.svg");
        list.AddText(paint, new Vector2(10, 130), "河谷孤城", 40, new Ink(Rgba.White, Rgba.White, Rgba.Black, 2));
    }

    private static byte[] Draw(Studio studio, Action<UiDrawList> content) =>
        studio.Renderer.Draw(Side, Side, content).ReadPixels();
}
