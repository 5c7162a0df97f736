/*
 * Runs the startup asset check against a local server that publishes a changed GameConfig. The
 * constructor sets the data folder and server address before any check begins, and
 * CheckAgainstTheServer then starts one and steps frames until the awaited condition holds. The
 * tests cover a successful update, a loss at each stage and the language of the texts.
 */
using GameVersion;
using Varnholt.Engine.Assets;
using Varnholt.Harness;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Startup;

public sealed class AssetCheckTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();
    private readonly LoopbackServer server = new("DefaultPackage");
    private readonly HeadlessGame game = new();

    public AssetCheckTests()
    {
        // Field initialisers run before this body, so the headless game already exists here; the
        // folder and address only have to be set before CheckVersion.
        Application.DataPath = data.FullName;
        VersionResManager.Inst.defaultHostServer = server.Address;
        server.Publish(("Configs/GameConfig.asset", """{ "uiPath": "updated" }"""));
    }

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void TheGameStartsOnWhatWasDownloaded()
    {
        CheckAgainstTheServer(until: () => App.inited);
        Assert.Equal("updated", GameConfigManager.Inst.gameConfig.uiPath);
        Assert.Contains("需要更新 1 个文件，共 1 KB", game.Host.LogLines);
    }

    /// <summary>
    /// Each row removes the file that one stage needs: the version number, the list of files, or
    /// the asset itself.
    /// </summary>
    [Theory]
    [InlineData("DefaultPackage.version", "获取版本号失败")]
    [InlineData("DefaultPackage_2.0.json", "获取更新列表失败")]
    [InlineData("2.0/Configs/GameConfig.asset", "资源更新失败")]
    public void AFailureBringsTheWindowBackAndStartTriesAgain(string lostFile, string error)
    {
        int loads = 0;
        Scenes.Loaded += _ => loads++;
        server.Files.Remove(lostFile, out _);
        CheckAgainstTheServer(until: () => game.Player.Sees("txt_Error"));
        Assert.StartsWith(error, game.Player.Read("txt_Error"));
        AssertChinese(game.Player.Read("txt_Error"));
        Assert.False(App.inited);

        // The removed file is not put back, yet the tap must still bring the game up, with exactly
        // one scene loaded since the handler was added.
        game.Player.Tap("btn_Start");
        game.Host.Run(1);
        Assert.Equal((true, 1), (App.inited, loads));
    }

    [Fact]
    public void TheCheckSpeaksToThePlayerInChinese()
    {
        var module = new VersionCheckModule(UI_VersionCheckMain.CreateInstance());
        module.Show(null);
        CheckAgainstTheServer(until: () => App.inited);
        AssertChinese(game.Player.Read("txt_updateList"));
    }

    // Sizes keep their usual units; log text, English and "=====" fences stay off the screen.
    private static void AssertChinese(string shown) => Assert.DoesNotMatch("[A-Za-z=:]", shown.Replace("KB", "").Replace("MB", ""));

    // Frames alone would outrun the network, so this waits in real time.
    private void CheckAgainstTheServer(Func<bool> until)
    {
        (GameInit.Inst!.playMode, GameInit.Inst.isUseEditorLoad) = (AssetPlayMode.Host, false);
        GameInit.Inst.CheckVersion();
        // Each poll advances one frame. If the condition is not met within 30 seconds, SpinUntil
        // returns false and the test fails instead of hanging.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Host.Step();
                return until();
            },
            TimeSpan.FromSeconds(30)));
    }
}
