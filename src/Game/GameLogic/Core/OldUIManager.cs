/*
 * Holds the state that opening and closing share, and connects both to the system notices.
 * loadModuleList has each module from its creation until it is discarded, while openModuleList has
 * the shown ones that can be closed by name. GetModule searches the second list and FindLoaded the
 * first, so they can answer differently for one name.
 */
using System.Reflection;

namespace GameDictionary;

/// <summary>The forerunner of <see cref="GameUIManager"/>. It hears the same notices: the game must not create it.</summary>
public sealed partial class OldUIManager : MonoSingleton<OldUIManager>
{
    public Dictionary<string, Type> moduleDic { get; } = [];

    /// <summary>Where module classes are looked up by name.</summary>
    public Assembly assembly { get; set; } = typeof(OldUIManager).Assembly;

    /// <summary>
    /// Modules in one group shut each other out: when one has opened, the others are closed.
    /// </summary>
    private readonly List<string[]> exclusionList = [[ModuleName.Login, ModuleName.LoadingBar]];
    private readonly List<CModule> openModuleList = [];
    private readonly List<CModule> loadModuleList = [];
    private CModule? layerUI;

    public void Regist(string moduleKey, Type moduleType) => moduleDic[moduleKey] = moduleType;

    public CModule? GetModule(string name) => openModuleList.Find(module => module.moduleName == name);

    public bool HasOpen(CModule? module) => module is { state: ModuleState.OpenComplete };

    /// <summary>
    /// False also for a shown module that is not in openModuleList, because GetModule returns null
    /// for it.
    /// </summary>
    public bool HasOpen(string name) => HasOpen(GetModule(name));

    /// <summary>
    /// Makes a new instance on each call. The name must include the namespace; an unknown type, or
    /// one that is not a CModule, gives null.
    /// </summary>
    public CModule? GetModuleByAssembly(string name) => assembly.CreateInstance(name) as CModule;

    public Panel GetModuleParent(CModule module) => Stage.Root;

    /// <summary>
    /// A stage 1000 wide and a panel 400 wide give x = 300. Without a panel nothing happens.
    /// </summary>
    public void AdjustPosition(CModule module) => module.panel?.Position = (Stage.Size - module.panel.Size) / 2;

    protected override void DoRegistNotice(bool isRegist)
    {
        this.RegistNotice<string>(isRegist, SystemEvent.OPEN_MODULE, OpenModule);
        this.RegistNotice<string, string>(isRegist, SystemEvent.OPEN_MODULE_TAG, OpenModuleWithTag);
        this.RegistNotice<string, string, object>(isRegist, SystemEvent.OPEN_MODULE_TAG_ARGS, OpenModuleWithTagArgs);
        this.RegistNotice<string>(isRegist, SystemEvent.CLOSE_MODULE, NoticeCloseModule);
        this.RegistNotice<string, bool>(isRegist, SystemEvent.HIDE_OR_SHOW_MODULE, NoticeHideorShowModule);
        this.RegistNotice(isRegist, SystemEvent.CLOSE_ALL_WINDOW, NoticeCloseAllModule);
        this.RegistNotice(isRegist, SystemEvent.GAME_RESIZE, GameResize);
        this.RegistNotice<string>(isRegist, SystemEvent.WAIT_DISPOSE_MODULE, AddToWaitDisposeList);
        this.RegistNotice<string>(isRegist, SystemEvent.NOW_DISPOSE_MODULE, DisposeModuleNow);
    }

    private CModule? FindLoaded(string name) => loadModuleList.Find(module => module.moduleName == name);

    /// <summary>
    /// Changes the panel's visibility alone: the module keeps its state and its place in the list,
    /// so HasOpen answers as before.
    /// </summary>
    private void NoticeHideorShowModule(string name, bool isShow)
    {
        foreach (CModule module in openModuleList.Where(module => module.moduleName == name))
            module.panel?.Visible = isShow;
    }

    private void GameResize()
    {
        if (layerUI is not null)
            AdjustPosition(layerUI);
        LogUtl.LogFramework("GameResize");
    }
}
