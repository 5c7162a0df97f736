namespace Varnholt.Engine.Audio;

/// <summary>Turns a sound file into interleaved stereo samples at <see cref="Mixer.SampleRate"/>.</summary>
public interface ISoundDecoder
{
    /// <exception cref="InvalidDataException">The file is damaged or of another format.</exception>
    short[] Decode(byte[] file);
}
