using System.CommandLine;
using Varnholt.Desktop;
using Varnholt.Dev;

// A verb that plays makes its own game; the others read content in this one.
new GameContext().MakeCurrent();
var root = new RootCommand("Varnholt's development tools. './dev.sh generate [--verify]' writes the generated files.");
foreach (IVerb verb in Discovery.All<IVerb>())
    root.Add(verb.CreateCommand());

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    Console.Error.WriteLine(error is StartupException ? error.Message : error);
    return 1;
}
