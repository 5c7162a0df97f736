using System.Reflection;
using Varnholt.Engine;
using Varnholt.Tests;
using Xunit.Sdk;

[assembly: EachTestItsOwnGame]

namespace Varnholt.Tests;

/// <summary>
/// Gives each test a game of its own, unless its class made one with a host, and leaves the thread without one after it,
/// so that no test sees what the one before it on its thread left behind.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
internal sealed class EachTestItsOwnGameAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest)
    {
        if (!GameContext.IsAny)
            new GameContext().MakeCurrent();
    }

    public override void After(MethodInfo methodUnderTest)
    {
        if (GameContext.IsAny)
            GameContext.Current.Leave();
    }
}
