using System.CommandLine;

namespace Varnholt.Dev.Benchmarks;

/// <summary>A measurement, printed through <see cref="Figures"/>. Declaring the class adds ./dev.sh bench NAME.</summary>
internal abstract class Benchmark(string name, string description)
{
    protected virtual IEnumerable<Option> Options => [];

    public Command CreateCommand()
    {
        var command = new Command(name, description);
        foreach (Option option in Options)
            command.Add(option);
        command.SetAction(Run);
        return command;
    }

    protected abstract void Run(ParseResult arguments);
}
