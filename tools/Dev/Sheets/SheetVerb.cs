/*
 * Draws the models and effects named on the command line into one PNG and prints its path.
 * SheetCells turns the names into cells, Studio supplies the graphics device, and ContactSheet
 * draws and saves. An AssetException becomes a one-line message and exit code 1; other exceptions
 * go on to the caller.
 */
using System.CommandLine;
using Varnholt.Dev.Shots;
using Varnholt.Engine.Assets;

namespace Varnholt.Dev.Sheets;

/// <summary>./dev.sh sheet: a contact sheet of any models or effects, for whoever is making them.</summary>
internal sealed class SheetVerb : IVerb
{
    private readonly Argument<string[]> names = new("names")
    {
        Description = "Models (Builds/house), effects (Skills/Explosion) or their folders (Units, Skills).",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<string> output = new("--out") { DefaultValueFactory = _ => "artifacts/sheet.png" };
    private readonly Option<int> cell = new("--cell") { Description = "Pixels a cell.", DefaultValueFactory = _ => 260 };
    private readonly Option<int> columns = new("--columns") { DefaultValueFactory = _ => SheetCells.FramesPerStrip };
    private readonly Option<bool> clips = new("--clips") { Description = "Show each clip as a strip of frames." };
    /// <summary>
    /// Nullable, so that leaving it out differs from 0: without it SheetCells turns units by 200
    /// degrees, while 0 leaves them as they are.
    /// </summary>
    private readonly Option<float?> turn = new("--turn") { Description = "Degrees to turn the models by." };
    private readonly Option<float?> span = new("--span") { Description = "World units a cell, in place of fitting each model." };
    private readonly Option<float[]> at = new("--at")
    {
        Description = "The x and z to look at.",
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    public Command CreateCommand()
    {
        var command = new Command("sheet", "Draw models or effects to a PNG.")
        {
            names, output, cell, columns, clips, turn, span, at,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        // The list pattern matches exactly two numbers; without --at the target is null and each
        // cell keeps its own.
        var maker = new SheetCells
        {
            Clips = arguments.GetValue(clips),
            Turn = arguments.GetValue(turn),
            Span = arguments.GetValue(span),
            Target = arguments.GetValue(at) is [float x, float z] ? new Vector3(x, 0, z) : null,
        };
        // These errors are only printed; they do not change the exit code.
        Application.UnhandledError += error => Console.Error.WriteLine(error.Message);
        try
        {
            // The cells are all made before the studio opens, so a wrong name ends the command
            // early. Their Draw actions run later, inside Save.
            SheetCell[] cells = [.. arguments.GetRequiredValue(names).SelectMany(maker.Of)];
            using var studio = new Studio();
            // Disposed before the studio, whose Gpu it uses.
            using var sheet = new ContactSheet(studio.Gpu, arguments.GetValue(cell));
            sheet.Save(cells, arguments.GetValue(columns), arguments.GetRequiredValue(output));
            Console.WriteLine(arguments.GetValue(output));
            return 0;
        }
        catch (AssetException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
