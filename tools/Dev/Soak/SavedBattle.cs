using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev.Soak;

/// <summary>A temporary data folder whose save is in the last level of the first scenario.</summary>
internal sealed class SavedBattle : IDisposable
{
    public SavedBattle()
    {
        HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(Folder)).EnterTown().Advance(levelsLeft: 1);
        game.Player.Tap("btn_Fight");
        game.Player.WaitUntil(() => EcsFightManager.Inst.isRunning);

        game = game.Restart();
        StartButton = game.Player.PointOf("btn_Start") / Display.Size;
        ContinueButton = game.Boot().Player.PointOf("btn_Go") / Display.Size;
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("varnholt-").FullName;

    /// <summary>As a share of the window's size.</summary>
    public Vector2 StartButton { get; }

    /// <summary>As a share of the window's size.</summary>
    public Vector2 ContinueButton { get; }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
