/*
 * Sends open, close and close-all notices to GameUIManager and checks which screens are open,
 * their state, their place in the window layer and their disposal. Before each test the
 * constructor mounts packages held in memory, registers the three screens and opens the Layer
 * module. Rows is static, so AddScreen first puts each entry back to Window; a test that needs
 * other settings must replace them before its first Open, because a StandIn reads its row when
 * constructed. Open runs frames until the manager is idle, while Close only sends the notice.
 */
using Varnholt.Engine.Assets;

namespace Varnholt.Game.Tests.Core;

/// <summary>Drives the manager with three stand-in screens: A, B and C.</summary>
public class ModuleManagerTests : INotice
{
    private const string A = nameof(AModule);
    private const string B = nameof(BModule);
    private const string C = nameof(CcModule);

    private static readonly ModuleDicVo Window = new(
        "", "", ShowType: 1, (int)ModuleLayerType.window, AutoClose: false, CloseGroup: 0, IsDispose: false, DisposeNow: false,
        HasModal: false, ModalAlpha: 60, IsFixMax: true, Align: 0);

    private static readonly Dictionary<string, ModuleDicVo> Rows = [];

    private readonly HeadlessHost host = new();
    private readonly MemoryAssetSource files = new();

    public ModuleManagerTests()
    {
        AssetFiles.Mount(files);
        AddScreen<AModule>("A");
        AddScreen<BModule>("B");
        AddScreen<CcModule>("Cc");
        GameUIManager.EnsureCreated();
        Open(ModuleName.Layer);
    }

    private static GameUIManager Manager => GameUIManager.Inst;

    /// <summary>
    /// Names come in the order A, B, C, whatever order the screens were opened in.
    /// </summary>
    private static string[] OpenScreens => [.. new[] { A, B, C }.Where(Manager.HasOpen)];

    [Fact]
    public void RequestsAreHandledInOrderAndACloseCancelsOneThatHasNotFinished()
    {
        // All four requests and both closes are sent without running a frame between them, so the
        // closes meet unfinished openings. A already has a module and ends hidden; B is cancelled
        // before one is made. The second request for C changes nothing, as its row has AutoClose
        // off.
        foreach (string name in (string[])[A, B, C, C])
            this.SendNotice(SystemEvent.OPEN_MODULE, name);
        Close(A);
        Close(B);
        Assert.True(Manager.topMask!.Visible);
        Settle();

        Assert.Equal([C], OpenScreens);
        Assert.Equal(ModuleState.HideComplete, Manager.GetModule(A)!.state);
        Assert.Null(Manager.GetModule(B));
        Assert.False(Manager.topMask.Visible);
    }

    [Fact]
    public void AHiddenModuleIsReusedWithTheNewRequest()
    {
        CModule module = Open(A);
        module.panel!.GetChild<Widget>("btn_Close").Click();
        this.SendNotice(SystemEvent.OPEN_MODULE_TAG_ARGS, A, "tag", (object)7);

        Assert.Same(module, Manager.GetModule(A));
        // No Settle is needed: reopening a hidden module finishes within the notice. The count of
        // 2 shows that the same module was opened again.
        Assert.Equal((ModuleState.OpenComplete, "tag", 7, 2), (module.state, module.argsTag, module.args, module.openCount));
    }

    [Fact]
    public void GroupsTogglesAndCloseAllFollowTheRows()
    {
        // A and B share close group 1, so opening B closes A. C is in group 0 on the alert layer,
        // so it outlives both that and CLOSE_ALL_WINDOW, and AutoClose makes its second request
        // close it.
        Rows[A] = Rows[B] = Window with { CloseGroup = 1 };
        Rows[C] = Window with { Layer = (int)ModuleLayerType.alert, AutoClose = true };
        Open(A);
        Open(C);
        Open(B);
        Assert.Equal([B, C], OpenScreens);
        this.SendNotice(SystemEvent.CLOSE_ALL_WINDOW);
        Assert.Equal([C], OpenScreens);
        Open(C);
        Assert.Empty(OpenScreens);
    }

    [Fact]
    public void TheMaskLiesDirectlyBeneathTheLatestModalWindow()
    {
        Rows[A] = Rows[B] = Window with { HasModal = true };
        Open(C);
        Panel a = Open(A).panel!;
        Panel b = Open(B).panel!;
        Container layer = Manager.windowLayer!, mask = Manager.moduleMask!;
        // The mask sits one index below the newest modal panel, and the row's ModalAlpha of 60
        // becomes an alpha of 0.6. C opened without a modal and takes no part.
        Assert.Equal((layer.IndexOf(b) - 1, 0.6f), (layer.IndexOf(mask), mask.Alpha));

        Close(B);
        Assert.Equal((layer.IndexOf(a) - 1, true), (layer.IndexOf(mask), mask.Visible));
        Close(A);
        Assert.False(mask.Visible);
    }

    [Fact]
    public void TheThirdHiddenModuleDisposesOfAllThreeAndTheirCountGoesOn()
    {
        // With IsDispose set, hidden modules are kept until three have gathered, then all are
        // disposed of together. A's count still reaches 2 afterwards, so it is kept apart from the
        // disposed panel.
        Rows[A] = Rows[B] = Rows[C] = Window with { IsDispose = true };
        Panel[] panels = [Open(A).panel!, Open(B).panel!, Open(C).panel!];
        Close(A);
        Close(B);
        Assert.DoesNotContain(panels, panel => panel.IsDisposed);
        Close(C);
        Assert.All(panels, panel => Assert.True(panel.IsDisposed));
        Assert.Equal(2, Open(A).openCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARequestDuringAHideEffectWaitsAndNeverShowsADisposedPanel(bool disposeNow)
    {
        Rows[A] = Window with { ShowType = 2, DisposeNow = disposeNow };
        UiPackages.Bind<FadingPanel>("ui://AAMain");
        Panel first = Open(A).panel!;
        Close(A);
        // Close has only started the 0.2 second fade, so this request arrives in the middle of it.
        // With DisposeNow the old panel goes and a new one is made; without it the same panel
        // returns.
        CModule reopened = Open(A);

        Assert.Equal(ModuleState.OpenComplete, reopened.state);
        Assert.Equal(disposeNow, first != reopened.panel);
        Assert.True(reopened.panel!.IsOnScreen);
    }

    /// <summary>
    /// Each row fails for its own reason: a name that was not registered, XML that is cut off, an
    /// unknown element, and a source that does not exist.
    /// </summary>
    [Theory]
    [InlineData("UnknownModule", "<component/>")]
    [InlineData(A, "<component")]
    [InlineData(A, "<component><nonsense/></component>")]
    [InlineData(A, """<component><text src="absent"/></component>""")]
    public void AModuleThatCannotBeCreatedIsLoggedAndDropped(string name, string layout)
    {
        host.ThrowsErrors = false;
        // Replaces the good layout that the constructor added for A, before A is first opened.
        files.Add(AssetPath.UiPackages + "A/AMain.xml", layout);
        this.SendNotice(SystemEvent.OPEN_MODULE, name);
        // B opening normally shows that the failed request did not hold up the queue.
        Open(B);

        Assert.Equal([B], OpenScreens);
        Assert.Null(Manager.GetModule(name));
        Assert.NotEmpty(host.LogLines);
        Assert.False(Manager.topMask!.Visible);
    }

    [Fact]
    public void AScreenThatClosesItselfAsItStartsDoesNotBlockTheQueue()
    {
        // ShyPanel asks for A to be closed from within its own Startup, while A's opening is still
        // being handled.
        UiPackages.Bind<ShyPanel>("ui://AAMain");
        Open(A);
        Open(B);
        Assert.Equal([B], OpenScreens);
    }

    [Fact]
    public void ChildrenStartAndResetBeforeTheirParent()
    {
        List<string> steps = [];
        var parent = new TracedPanel("P", steps);
        parent.AddChild(new TracedPanel("A", steps)).AddChild(new TracedPanel("A1", steps));
        // The plain Panel stops the walk, so the traced panel beneath it appears nowhere in the
        // result.
        parent.AddChild(new Panel()).AddChild(new TracedPanel("Unreached", steps));
        parent.HideAndRemoveFromParent();
        parent.Show("x");
        parent.Hide();

        // Brackets mark InitPanel, + and - notices registered and removed, > Startup and < Reset.
        // Setting up and unregistering go from parent to child; Startup and Reset go from child to
        // parent. Only P receives "x", as the children's arguments print as nothing.
        Assert.Equal("P(x) P+ A() A+ A1() A1+ A1> A> P> P- A- A1- A1< A< P<", string.Join(' ', steps));
    }

    private void AddScreen<T>(string package) where T : CModule, new()
    {
        Rows[typeof(T).Name] = Window;
        ModuleRegistry.Add<T>(() => { });
        files.Add($"{AssetPath.UiPackages}{package}/package.xml", $"""<package id="{package}"/>""");
        files.Add($"{AssetPath.UiPackages}{package}/{package}Main.xml", """<component><btn name="btn_Close"/></component>""");
    }

    private CModule Open(string name)
    {
        this.SendNotice(SystemEvent.OPEN_MODULE, name);
        Settle();
        return Manager.GetModule(name)!;
    }

    private void Close(string name) => this.SendNotice(SystemEvent.CLOSE_MODULE, name);

    /// <summary>
    /// The result is asserted, so a queue that never becomes idle fails the test here.
    /// </summary>
    private void Settle() => Assert.True(host.RunUntil(() => Manager.IsIdle));

    private abstract class StandIn : CModule
    {
        /// <summary>
        /// GetType gives the concrete class, so each screen finds its own row; a class without one
        /// would throw here.
        /// </summary>
        protected StandIn() => moduleDicVo = Rows[GetType().Name];
    }

    private sealed class AModule : StandIn;

    private sealed class BModule : StandIn;

    private sealed class CcModule : StandIn;

    private sealed class ShyPanel : Panel, IContainer, INotice
    {
        public void Startup() => this.SendNotice(SystemEvent.CLOSE_MODULE, A);
    }

    private sealed class FadingPanel : Panel, IComponent
    {
        public void Show(Action callback) => CustomShowEffect(callback);

        public void Hide(Action callback) => CustomHideEffect(callback);

        public void CustomShowEffect(Action callback) => this.TweenAlpha(1, 0.2f).Then(callback);

        public void CustomHideEffect(Action callback) => this.TweenAlpha(0, 0.2f).Then(callback);
    }

    private sealed class TracedPanel(string tag, List<string> steps) : Panel, IContainer
    {
        public void InitPanel(object? args) => steps.Add($"{tag}({args})");

        public void RegistNotices(bool isRegist) => steps.Add(tag + (isRegist ? "+" : "-"));

        public void Startup() => steps.Add(tag + ">");

        public void Reset() => steps.Add(tag + "<");
    }
}
