using Varnholt.Dev.Shots;

namespace Varnholt.Desktop.Tests;

/// <summary>The tests that open a window take turns, since the windowing library serves one thread at a time.</summary>
[CollectionDefinition(Name)]
public sealed class OneWindow
{
    public const string Name = "One window at a time";

    private static readonly TimeSpan[] Waits = [TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(4)];

    /// <summary>
    /// Opens a studio, giving a display that is slow to take a new window, as one under a heavy load may be just after
    /// the last one closed, a few moments more. A display that never does still fails the test, with the reason.
    /// </summary>
    internal static Studio Open(Func<Studio> open)
    {
        foreach (TimeSpan wait in Waits)
        {
            try
            {
                return open();
            }
            catch (StartupException)
            {
                Thread.Sleep(wait);
            }
        }

        return open();
    }
}
