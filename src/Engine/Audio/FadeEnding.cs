namespace Varnholt.Engine.Audio;

/// <summary>What a source does when a fade has brought it to silence.</summary>
internal enum FadeEnding
{
    None,
    Pause,
    Stop,
}
