/*
 * Opens screens one at a time from a queue. A request is appended and CheckOpenModule starts it if
 * none is under way; currentOpenModuleCommand serves as the lock, and Handle releases it and
 * starts the next. ShowModule decides between creating a screen, reusing a hidden one, closing it
 * or leaving it alone, and both creating and reusing end in Present. Because each step waits
 * inside a routine, the state of a module can change between steps and is checked again.
 */
namespace GameLogic.Core;

public sealed partial class GameUIManager
{
    /// <summary>
    /// Counts the requests for each name, including those that create nothing; the count is copied
    /// to the module's openCount.
    /// </summary>
    private readonly Dictionary<string, ModuleLoadInfo> moduleLoadLogList = [];

    private void OpenModule(string name) => OpenModuleWithTagArgs(name, null, null);

    private void OpenModuleWithTag(string name, string tag) => OpenModuleWithTagArgs(name, tag, null);

    private void OpenModuleWithTagArgs(string name, string? tag, object? args)
    {
        openCommandList.Add(new OpenModuleCommand { moduleName = name, argsTag = tag, args = args });
        CheckOpenModule();
    }

    private void CheckOpenModule()
    {
        if (currentOpenModuleCommand is not null || openCommandList.Count == 0)
            return;

        currentOpenModuleCommand = openCommandList[0];
        openCommandList.RemoveAt(0);
        StartRoutine(Handle(currentOpenModuleCommand));
    }

    // However a request ends, even in an error, the screen is unblocked and the queue moves on.
    private IEnumerable<Wait> Handle(OpenModuleCommand command)
    {
        try
        {
            foreach (Wait wait in ShowModule(command))
                yield return wait;
        }
        finally
        {
            // Without a panel the opening failed, and a module left in the list would be found by
            // the next request instead of being created anew.
            if (command.module is { panel: null } failed)
                loadModuleList.Remove(failed);
            topMask?.Visible = false;
            // Must be cleared before the call below, which returns at once while a request is
            // current.
            currentOpenModuleCommand = null;
            CheckOpenModule();
        }
    }

    private IEnumerable<Wait> ShowModule(OpenModuleCommand command)
    {
        string name = command.moduleName;
        moduleLoadLogList.TryAdd(name, new ModuleLoadInfo());
        LogUtl.LogFramework($"ShowModule:<{name}> current create num: {++moduleLoadLogList[name].loadNum}");

        command.module = GetModule(name);
        if (command.module is not { } module)
            return CreateModule(command);

        // A mark left by an earlier close would otherwise hide the screen again at the end of
        // Present.
        module.needClose = false;
        // This branch only logs, whatever its message says: a screen in its hide effect goes on to
        // be reused below.
        if (module.state is ModuleState.Create or ModuleState.ShowEffect or ModuleState.HideEffect)
        {
            string mark = module.state == ModuleState.Create ? "!" : "";
            LogUtl.LogFramework($"<{name}> is exist! state: {module.state}{mark} openNum:{module.openCount} break!");
        }

        // For such a screen a second request works as a toggle and closes it.
        if (HasOpen(module) && module.moduleDicVo is { AutoClose: true })
        {
            CloseModule(name);
            return [];
        }

        // In any other state the screen stays as it is, and the tag and arguments of this request
        // are not applied.
        bool isReusable = module.state is ModuleState.HideEffect or ModuleState.HideComplete or ModuleState.WaitDispose;
        return isReusable ? ReuseModule(command, module) : [];
    }

    private IEnumerable<Wait> CreateModule(OpenModuleCommand command)
    {
        LogUtl.LogFramework("CreateModule: " + command.moduleName);
        if (ModuleRegistry.Create(command.moduleName) is not { } module)
        {
            Log.Error($"There is no screen module named {command.moduleName}.");
            yield break;
        }

        bool hasLoaded = false;
        module.moduleName = command.moduleName;
        ResetCurrentModuleCreateState(command, module);
        // The callback is handed over before the load starts, so a load that completes at once is
        // not missed.
        module.CreateUI(() => hasLoaded = true);
        loadModuleList.Add(module);
        ResManager.Inst.LoadUIRes(module.pkgName, module.LoadUIResComplete);
        // Stays up while the resources load; Handle hides it however the request ends.
        topMask?.Visible = true;
        yield return Wait.Until(() => hasLoaded);

        foreach (Wait wait in Present(module))
            yield return wait;
    }

    private IEnumerable<Wait> ReuseModule(OpenModuleCommand command, CModule module)
    {
        yield return Wait.Until(() => module.state != ModuleState.HideEffect);

        // The end of its hide effect may have doomed it.
        if (module.state == ModuleState.DisposeNow)
            CheckDispose();

        // If the module was disposed of during the wait, the same request builds a new one instead
        // of showing an empty shell.
        bool isGone = module.panel is null;
        if (!isGone)
            ResetCurrentModuleCreateState(command, module);
        foreach (Wait wait in isGone ? CreateModule(command) : Present(module))
            yield return wait;
    }

    private void ResetCurrentModuleCreateState(OpenModuleCommand command, CModule module)
    {
        // Lets CloseModule mark this screen, and Handle remove it, while the request is under way.
        command.module = module;
        module.state = ModuleState.Create;
        module.argsTag = command.argsTag;
        module.args = command.args;
        module.openCount = moduleLoadLogList[command.moduleName].loadNum;
    }

    private IEnumerable<Wait> Present(CModule module)
    {
        if (module.panel is not { } panel)
        {
            Log.Error($"The screen module {module.moduleName} has no main panel.");
            yield break;
        }

        // A screen opened before the tables are loaded has no row yet, and looks again the next
        // time it is presented.
        if (DicManager.IsLoadDicComplete)
            module.moduleDicVo ??= DicManager.Inst.ModuleDicTable.GetModuleConfigByModuleName(module.moduleName);
        // Cleared before InitPanel, since a reused module still carries true from its last opening
        // and the wait would end at once.
        module.isInitDataComplete = false;
        module.InitPanel();
        yield return Wait.Until(() => module.isInitDataComplete);

        // The panel needs its parent before the mask is placed, because the mask is inserted into
        // that parent just beneath it.
        AddToLayer(module, panel);
        AdjustWindowMaskPosition();
        module.Show();
        LogUtl.LogFramework("OpenModuleShow: " + module.moduleName);

        // Not "until open": a screen may close itself as it starts.
        yield return Wait.Until(() => module.state != ModuleState.ShowEffect);

        LogUtl.LogFramework("OpenModuleComplete: " + module.moduleName);
        CloseExclusionModule(module);
        // Honours a close that arrived during the opening, in a routine of its own so that the
        // queue need not wait for the hide effect.
        if (module.needClose)
            StartRoutine(HideModule(module));
    }
}
