using Varnholt.Engine.Core;

namespace Varnholt.Desktop;

/// <summary>Something the machine lacks. The message is written for the player and is all they are shown.</summary>
public sealed class StartupException(Bilingual message) : Exception(message.ToString())
{
    public StartupException(string chinese, string english) : this(new Bilingual(chinese, english))
    {
    }
}
