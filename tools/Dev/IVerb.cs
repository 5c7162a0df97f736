using System.CommandLine;

namespace Varnholt.Dev;

/// <summary>A verb of ./dev.sh. Declaring the class is enough to add it.</summary>
internal interface IVerb
{
    Command CreateCommand();
}
