/*
 * Walks two headless games through the screens that come before play, without booting either. The
 * first goes from the welcome screen through deletion and loading to the interlude, and the second
 * serves the asset check. The length of each run decides which moment the picture shows.
 */
using GameVersion;
using Varnholt.Engine.Assets;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The welcome screen in its states, the loading bar, and the interlude that stands in for a video.</summary>
internal sealed class StartupShots : ShotScript
{
    protected override void Run()
    {
        var game = new HeadlessGame();
        game.Host.Run(1);
        Save("welcome");

        UI_WelcomeMain welcome = Stage.Root.Children.OfType<UI_WelcomeMain>().Single();
        welcome.btn_DeleteData.Click();
        game.Host.Run(0.5f);
        Save("welcome-delete");

        welcome.btn_Start.Click();
        // A quarter of a second is short enough to find the bar still up.
        game.Host.Run(0.25f);
        Save("loading-bar");

        PublisherManager.Inst.PlayRewardVideoAd(null);
        game.Host.Run(1.5f);
        Save("interlude");

        ShootAssetCheck();
    }

    private void ShootAssetCheck()
    {
        var game = new HeadlessGame();
        new VersionCheckModule(UI_VersionCheckMain.CreateInstance()).Show(null);
        GameInit.Inst!.playMode = AssetPlayMode.Offline;
        VersionResManager.Inst.CheckVersion();
        game.Host.Run(1);
        Save("asset-check");

        (GameInit.Inst.playMode, GameInit.Inst.isUseEditorLoad) = (AssetPlayMode.Host, false);
        // The check is repeated with playMode now Host instead of Offline.
        GameInit.Inst.CheckVersion();
        game.Host.Run(1);
        Save("welcome-failed");
    }
}
