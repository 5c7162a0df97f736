/*
 * Drives the older window manager through the notices the game would send, with the small modules
 * of the UI namespace as its windows. Send posts a batch of requests in one go and then lets time
 * pass, so the requests meet in the manager's queue. The tests then read the manager's open
 * modules, or the panels and states of the windows in InstantWindow.Created.
 */
using GameDictionary;
using Varnholt.Engine.Assets;
using CheckPanel = Game.UI.VersionCheck.CheckPanel;
using InstantWindow = UI.InstantWindow;

namespace Varnholt.Game.Tests.Dormant;

public sealed class OldUIManagerTests : INotice
{
    private readonly HeadlessHost host = new();

    public OldUIManagerTests()
    {
        // The list is static and outlives a test, so windows of an earlier test would shift the
        // indexes used below.
        InstantWindow.Created.Clear();
        // The manager looks modules up by name in this assembly, which makes it find the test
        // modules.
        Manager.assembly = GetType().Assembly;
    }

    private static OldUIManager Manager => OldUIManager.Inst;

    [Theory]
    [InlineData("AModule", "AModule")]
    [InlineData("AModule", "AModule", "AModule")]
    [InlineData(ModuleName.LoadingBar, ModuleName.LoadingBar)]
    [InlineData("UnknownModule")]
    [InlineData("SilentModule", "SilentModule")]
    public void NoRequestStopsTheQueue(params string[] earlier)
    {
        // BModule comes last, so it opens only if the queue gets past the requests before it:
        // repeated ones, a module with no class, or SilentModule, which never shows a window.
        Send(SystemEvent.OPEN_MODULE, [.. earlier, "BModule"]);
        host.Run(5);

        Assert.True(Manager.HasOpen("BModule"));
        Assert.False(Manager.HasOpen("AModule"));
        Assert.Equal(earlier[0] == ModuleName.LoadingBar, Manager.HasOpen(ModuleName.LoadingBar));
    }

    [Theory]
    [InlineData(ModuleName.LoadingBar, ModuleName.Login)]
    [InlineData(ModuleName.Login, ModuleName.LoadingBar)]
    public void OpeningOneOfAGroupClosesTheOther(string first, string second)
    {
        Send(SystemEvent.OPEN_MODULE, "AModule", first, second);
        this.SendNotice(SystemEvent.CLOSE_ALL_WINDOW);

        // AModule is outside the group and stays open. The module opened second also still counts
        // as open after CLOSE_ALL_WINDOW, whichever of the two it is.
        Assert.Equal([true, false, true], new[] { "AModule", first, second }.Select(Manager.HasOpen));
    }

    [Fact]
    public void TheFifthWaitingModuleDisposesOfTheThreeLeastAskedFor()
    {
        string[] all = ["AModule", "BModule", "CModule", "DModule", "EModule"];
        Send(SystemEvent.OPEN_MODULE, all);
        Send(SystemEvent.CLOSE_MODULE, all);
        Send(SystemEvent.WAIT_DISPOSE_MODULE, all[..4]);
        // Opening BModule and DModule again takes them off the waiting list and raises their count
        // to two requests each.
        Send(SystemEvent.OPEN_MODULE, "BModule", "DModule");
        Send(SystemEvent.WAIT_DISPOSE_MODULE, "EModule");
        // EModule is therefore only the third to wait, after AModule and CModule, and nothing is
        // disposed of yet.
        Assert.Equal(5, InstantWindow.Created.Count(module => module.panel is not null));

        Send(SystemEvent.CLOSE_MODULE, "BModule", "DModule");
        Send(SystemEvent.WAIT_DISPOSE_MODULE, "BModule", "DModule");

        // BModule makes four waiting and DModule five, so the three asked for once, A, C and E,
        // go. Five entries also show that reopening made no new window.
        Assert.Equal([false, true, false, true, false], InstantWindow.Created.Select(module => module.panel is not null));
    }

    [Fact]
    public void AWindowGrowsFromHalfSizeAndShrinksBeforeItResets()
    {
        this.SendNotice(SystemEvent.OPEN_MODULE, "AModule");
        InstantWindow window = InstantWindow.Created[0];
        Assert.Equal(0.5f, window.panel!.Scale.X);
        host.Run(0.5f);
        Assert.Equal(1, window.panel.Scale.X);

        Manager.CloseAllModule();
        // Closing only starts the shrinking: the panel stays visible until the effect ends, and
        // then is hidden and set back to half size for its next opening.
        Assert.Equal((ModuleState.HideEffect, true), (window.state, window.panel.Visible));
        host.Run(0.3f);
        Assert.Equal((ModuleState.WaitDispose, false, 0.5f), (window.state, window.panel.Visible, window.panel.Scale.X));
    }

    [Fact]
    public void ASelfLoadingModuleBindsItsPackageAndShowsItselfUntilAskedAgain()
    {
        // The package id check000 and the component id main together form the address that
        // VersionCheckBinder binds to CheckPanel.
        AssetFiles.Mount(new MemoryAssetSource()
            .Add(AssetPath.BuiltIn + "VersionCheck/package.xml", """<package id="check000"/>""")
            .Add(AssetPath.BuiltIn + "VersionCheck/VersionCheckMain.xml", """<component id="main"/>"""));

        Send(SystemEvent.OPEN_MODULE, ModuleName.VersionCheck);
        CheckPanel panel = Assert.Single(Stage.Root.Children.OfType<CheckPanel>());
        Assert.True(panel.Visible);

        // A second request for an open module closes it. The panel is hidden, but the object found
        // above is still the one to look at.
        Send(SystemEvent.OPEN_MODULE, ModuleName.VersionCheck);
        Assert.False(panel.Visible);
    }

    private void Send(Notice<string> notice, params string[] modules)
    {
        // Nothing steps between the notices, so later requests arrive while earlier ones may still
        // be under way.
        foreach (string module in modules)
            this.SendNotice(notice, module);
        host.Run(3);
    }
}
