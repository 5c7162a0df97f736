/*
 * Makes a game context current, then parses the options and hands them to the generation run,
 * whose result becomes the exit code.
 */
using System.CommandLine;
using Varnholt.Engine;
using Varnholt.Generate;

// The generators read content as the game does, in a game of their own.
new GameContext().MakeCurrent();
var verify = new Option<bool>("--verify") { Description = "Write nothing; fail when a committed file is stale." };
var only = new Option<string>("--only") { Description = "Run just the generators whose name starts with this." };
var command = new RootCommand("Writes the files that are derived from hand-written sources.") { verify, only };
command.SetAction(arguments =>
{
    try
    {
        return Generation.Run(Repository.Locate(), arguments.GetValue(only), arguments.GetValue(verify));
    }
    catch (Exception error) when (error is InvalidDataException or IOException)
    {
        // Locate's failure to find the checkout is an IOException too, so it also ends here as a
        // message and exit code 1.
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
