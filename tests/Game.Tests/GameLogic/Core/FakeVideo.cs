/*
 * Stands in for a rewarded video: Load and Show only store the listener they receive, so nothing
 * is reported until a test sets IsReady or calls Loader or Audience itself.
 */
using Varnholt.Publisher;

namespace Varnholt.Game.Tests.Core;

/// <summary>A video that keeps its listeners for a test to call.</summary>
internal sealed class FakeVideo : IRewardedVideo
{
    public string Kind => "Fake";

    public bool IsReady { get; set; }

    public bool IsDisposed { get; private set; }

    public IVideoLoadListener? Loader { get; private set; }

    public IVideoShowListener? Audience { get; private set; }

    public void Load(IVideoLoadListener listener) => Loader = listener;

    public void Show(IVideoShowListener listener) => Audience = listener;

    public void Dispose() => IsDisposed = true;
}
