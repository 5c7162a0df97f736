/*
 * Checks that the atlas disposes of an illustration's texture once it goes unmarked for long
 * enough, while one marked every frame survives.
 */
using Varnholt.Desktop.Interface;
using Varnholt.Dev.Shots;

namespace Varnholt.Desktop.Tests;

[Collection(OneWindow.Name)]
public sealed class AtlasTests
{
    private const int Illustration = 700;

    [LinuxFact]
    public void AnIllustrationNoLongerShownIsLetGoWhileOneStillShownIsKept()
    {
        using var studio = OneWindow.Open(() => new Studio());
        using var batch = new QuadBatch(studio.Gpu);
        using var atlas = new Atlas(studio.Gpu, batch);
        Sprite shown = Add(atlas);
        Sprite closed = Add(atlas);
        atlas.BeginFrame();
        atlas.MarkUsed(closed);

        // Runs UnseenFrames + 1 times. The check comes before each BeginFrame, so the closed
        // sprite must last until the final call, and only that one may dispose of its texture.
        for (int frame = 0; frame <= Atlas.UnseenFrames; frame++)
        {
            atlas.MarkUsed(shown);
            Assert.False(closed.Texture.IsDisposed);
            atlas.BeginFrame();
        }

        Assert.True(closed.Texture.IsDisposed);
        Assert.False(shown.Texture.IsDisposed);
        Assert.Equal(1, atlas.IllustrationsLoaded);
    }

    private static Sprite Add(Atlas atlas) =>
        atlas.Add(Illustration, Illustration, new Vector2(Illustration), canvas => canvas.Clear());
}
