using GameFrame;
using NLayer;
using Varnholt.Engine.Assets;
using Varnholt.Desktop.Sound;

namespace Varnholt.Desktop.Tests;

public sealed class SoundDecoderTests
{
    /// <summary>
    /// The decoded sound is as long as the file's frames, neither cut short nor padded with silence by the array that
    /// was sized for it. Correcting the decoder's delay moves the start and the end alike, which keeps the length.
    /// </summary>
    [Theory]
    [InlineData("Hit")]
    [InlineData("FightStart")]
    [InlineData("FightBGM")]
    public void Mp3KeepsEverySampleOfItsFrames(string name)
    {
        byte[] file = AssetFiles.ReadBytes($"{AssetPath.Bundles}Sounds/{name}.mp3");
        short[] decoded = new SoundDecoder().Decode(file);

        List<float> frames = [];
        using var mp3 = new MpegFile(new MemoryStream(file));
        float[] block = new float[1000];
        for (int count; (count = mp3.ReadSamples(block, 0, block.Length)) > 0;)
            frames.AddRange(block.AsSpan(0, count));

        Assert.Equal(frames.Count, decoded.Length);
    }
}
