namespace Varnholt.Ui.Tests;

/// <summary>A fresh stage, a player, and a package named Test that is made of the layouts a test gives.</summary>
public abstract class StageTest
{
    private const string Folder = "Assets/Test";

    private readonly MemoryAssetSource files = new();

    protected StageTest()
    {
        Player = new ScriptedPlayer(Host);
        AssetFiles.Mount(files);
        AddFile("package.xml", """<package id="test0000"/>""");
    }

    protected HeadlessHost Host { get; } = new();

    protected ScriptedPlayer Player { get; }

    protected List<string> Heard { get; } = [];

    protected void AddFile(string name, string text) => files.Add($"{Folder}/{name}", text);

    protected static UiPackage LoadPackage() => UiPackages.Add(Folder);

    /// <summary>Puts a full-screen component with these children on the stage.</summary>
    protected Panel Show(string children, string rootAttributes = "")
    {
        AddFile("Main.xml", $"<component {rootAttributes}>\n{children}\n</component>");
        return Stage.Root.AddChild((Panel)LoadPackage().FindItem("Main")!.CreateWidget());
    }

    protected void Listen(UiEvent source, string word) => source.Add(() => Heard.Add(word));

    protected static Rect Bounds(Widget widget) => Rect.FromCorners(widget.ToStage(Vector2.Zero), widget.ToStage(widget.Size));

    protected static UiDrawCommand[] Drawn(UiDrawKind kind)
    {
        var list = new UiDrawList();
        Stage.Draw(list);
        return [.. list.Commands.ToArray().Where(command => command.Kind == kind)];
    }
}
