/*
 * Turns each subject on the command line into posed components and saves a picture of each. Run
 * sets up the studio, album and host, then loads the packages; Items resolves a subject to
 * components, and Pose builds one, sets its pages and fills its empty parts with samples. The
 * display and the stage are shared by all the pictures, so Pose sets their size anew each time and
 * Run disposes a component before the next is made.
 */
using System.CommandLine;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Shots;

/// <summary>./dev.sh preview: draws components from their layouts alone, without the game or their screen code.</summary>
internal sealed class PreviewVerb : IVerb
{
    private const int SampleCells = 9;
    private const float Margin = 48;
    private const float SettleSeconds = 0.6f;

    // Both dark and light text can be read on it.
    private static readonly Paint Backdrop = new() { Ink = Ink.Solid(Rgba.Parse("#9aa578")) };

    private readonly Argument<string> folder = new("DIR") { Description = "Where the PNG files go." };

    private readonly Argument<string[]> subjects = new("WHAT")
    {
        Description = "A package, or \"Package/Item\" followed by pages such as c_State=1.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<WindowSize> size = WindowSize.CreateOption();

    public Command CreateCommand()
    {
        var command = new Command("preview", "Save pictures of UI components from their layouts.") { folder, subjects, size };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetRequiredValue(subjects), given.GetRequiredValue(size)));
        return command;
    }

    /// <summary>
    /// Returns 0 only if all subjects were found and posed and the album counted no drawing errors.
    /// The expected exceptions stop the run at the first bad subject, and pictures already saved
    /// remain.
    /// </summary>
    private static int Run(string folder, string[] subjects, WindowSize size)
    {
        using var studio = new Studio();
        studio.ServeNewGames(Display.Width, Display.Height);
        var album = new Album(studio, folder, "");
        var host = new HeadlessHost();
        Log.Written += (_, line) => Console.Error.WriteLine(line);
        try
        {
            UiPackages.AddAll();
            // One argument holds the name and its pages: "Pack/Item c_State=1" becomes two words.
            foreach (string[] words in subjects.Select(subject => subject.Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            {
                foreach (var item in Items(words.FirstOrDefault("")))
                {
                    var component = Pose(item, words[1..], size);
                    host.Run(SettleSeconds);
                    // The pages join the name, so two poses of one component don't overwrite each
                    // other: Pack-Item-c_State1.
                    album.Save(string.Join('-', [item.Package.Name, item.Name, .. words[1..]]).Replace("=", ""), overlay: null);
                    component.Dispose();
                }
            }
        }
        catch (Exception error) when (error is AssetException or KeyNotFoundException or ArgumentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        return album.DrawingErrors == 0 ? 0 : 1;
    }

    /// <summary>
    /// A package name is tried first and yields all its items but pictures. Otherwise the name must
    /// be a single component, and a picture is refused like an unknown name.
    /// </summary>
    private static IEnumerable<PackageItem> Items(string name) =>
        UiPackages.Find(name)?.Items.Where(item => !item.IsPicture)
        ?? [UiPackages.FindItem(UiPackages.UrlScheme + name) is { IsPicture: false } item
            ? item
            : throw new KeyNotFoundException($"There is no package or component {name}.")];

    private static Panel Pose(PackageItem item, string[] pages, WindowSize size)
    {
        Display.Resize(size.Width, size.Height);
        Stage.DesignSize = Stage.Portrait;
        var component = (Panel)item.CreateWidget();
        foreach (string page in pages)
        {
            // Needs exactly one equals sign and a whole number after it, so c_State and c_State=a
            // both throw, which Run reports.
            if (page.Split('=') is not [var name, var number] || !int.TryParse(number, out int index))
                throw new ArgumentException($"A page is written as c_State=1, not {page}.");
            component.GetController(name).Page = index;
        }

        // Comes after the pages are set, so samples go only where the chosen state leaves a part
        // empty.
        AddSamples(component);
        // A component smaller than the stage both ways gets a window cut to fit: 300 by 200
        // becomes 396 by 296 with the margins. One that reaches the stage's size either way keeps
        // the requested window.
        if (component.Width < Stage.Size.X && component.Height < Stage.Size.Y)
        {
            Stage.DesignSize = Vector2.Round(component.Size + new Vector2(2 * Margin));
            Display.Resize((int)Stage.DesignSize.X, (int)Stage.DesignSize.Y);
            component.Center();
        }

        Stage.Root.Paint = Backdrop;
        return Stage.Root.AddChild(component);
    }

    /// <summary>
    /// Each case matches only an empty widget, so content from the layout is kept. The children are
    /// read after the switch, so cells that a list has made by then get samples too.
    /// </summary>
    private static void AddSamples(Widget widget)
    {
        switch (widget)
        {
            case ListView { CellItem: not null } list:
                list.Count = SampleCells;
                break;
            case TextField { Text: "" } text and not TextInput:
                text.Text = "示例";
                break;
            case Loader { Url: null, Paint.IsFilled: false } loader:
                loader.Url = UiPackages.UrlOf("Theme", "theme_grip");
                break;
            // An empty bar is set halfway: a maximum of 100 gives 50.
            case ProgressBar { Value: 0 } bar:
                bar.Value = bar.Max / 2;
                break;
        }

        foreach (var child in (widget as Container)?.Children ?? [])
            AddSamples(child);
    }
}
