/*
 * Builds the bench command from the sub-commands of the benchmarks that Discovery finds, so a new
 * benchmark needs no entry here.
 */
using System.CommandLine;

namespace Varnholt.Dev.Benchmarks;

/// <summary>./dev.sh bench: one sub-command for each benchmark.</summary>
internal sealed class BenchVerb : IVerb
{
    public Command CreateCommand()
    {
        var command = new Command("bench", "Measure speed.");
        foreach (Benchmark benchmark in Discovery.All<Benchmark>())
            command.Add(benchmark.CreateCommand());
        return command;
    }
}
