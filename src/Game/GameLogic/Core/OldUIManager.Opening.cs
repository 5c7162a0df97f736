/*
 * Serves open requests in the order they arrive, with currentOpenModuleCommand marking the one
 * under way. The notices end in OpenModuleWithTagArgs, which queues a request; ShowModule then
 * creates the module, shows a hidden one again or treats the request as a repeat. The AwaitShowing
 * routine watches a created or reused module, and FinishRequest ends the request and starts the
 * next.
 */
namespace GameDictionary;

// Open requests, served one at a time. A module loads and shows itself.
public sealed partial class OldUIManager
{
    private const string ClassPrefix = "UI.";

    /// <summary>How long the queue waits for a module that does not show itself.</summary>
    private const float PatienceSeconds = 5;

    /// <summary>
    /// Counts requests by name, repeats included: if the first opens a module, the second closes it
    /// and the third shows it again, its openCount goes from 1 to 3.
    /// </summary>
    private readonly Dictionary<string, ModuleLoadInfo> _moduleLoadLogList = [];
    private readonly Queue<OpenModuleCommand> openCommandQueue = [];
    private OpenModuleCommand? currentOpenModuleCommand;

    private void OpenModule(string name) => OpenModuleWithTagArgs(name, null, null);

    private void OpenModuleWithTag(string name, string? tag) => OpenModuleWithTagArgs(name, tag, null);

    private void OpenModuleWithTagArgs(string name, string? tag, object? args)
    {
        openCommandQueue.Enqueue(new OpenModuleCommand { moduleName = name, argsTag = tag, args = args });
        CheckOpenModule();
    }

    private void CheckOpenModule()
    {
        if (currentOpenModuleCommand is null && openCommandQueue.TryDequeue(out currentOpenModuleCommand))
            ShowModule(currentOpenModuleCommand);
    }

    private void FinishRequest()
    {
        currentOpenModuleCommand = null;
        CheckOpenModule();
    }

    private void ShowModule(OpenModuleCommand request)
    {
        string name = request.moduleName;
        _moduleLoadLogList.TryAdd(name, new ModuleLoadInfo());
        int loadNum = ++_moduleLoadLogList[name].loadNum;
        LogUtl.LogFramework($"ShowModule:<{name}> current create num: {loadNum}");

        switch (request.module = FindLoaded(name))
        {
            case null:
                CreateModule(request, loadNum);
                break;
            case { state: ModuleState.HideComplete or ModuleState.WaitDispose } hidden:
                waitDisposeModuleList.Remove(hidden);
                // BeginOpening resets the state and isShowAniComplete, which Show may set again at
                // once. The other way round it would wipe out that result, and AwaitShowing would
                // wait until its deadline.
                BeginOpening(hidden, request, loadNum);
                hidden.Show();
                break;
            case var present:
                AnswerRepeatedRequest(present);
                FinishRequest();
                break;
        }
    }

    /// <summary>
    /// A request for an open module works as a toggle and closes it, except for LoadingBar, which
    /// stays. While the module is still being created, shown or hidden, the request is just logged
    /// and dropped.
    /// </summary>
    private void AnswerRepeatedRequest(CModule module)
    {
        if (HasOpen(module) && module.moduleName != ModuleName.LoadingBar)
        {
            CloseModule(module.moduleName);

            // One without AutoClose is not in the open list, and closes all the same.
            module.Hide();
        }
        else if (module.state is ModuleState.Create or ModuleState.ShowEffect or ModuleState.HideEffect)
        {
            string state = module.state == ModuleState.Create ? "Create!" : module.state.ToString();
            LogUtl.LogFramework($"<{module.moduleName}> is exist! state: {state} openNum:{module.openCount} break!");
        }
    }

    private void CreateModule(OpenModuleCommand request, int loadNum)
    {
        if (GetModuleByAssembly(ClassPrefix + request.moduleName) is not { } module)
        {
            // Without this, a class name that is not found would hold up the queue for good.
            FinishRequest();
            return;
        }

        // CreateUI derives the package name from moduleName, so the name has to be set before that
        // call.
        module.moduleName = request.moduleName;
        module.moduleDicVo = DicManager.Inst.ModuleDicTable.GetModuleConfigByModuleName(request.moduleName);
        loadModuleList.Add(request.module = module);
        BeginOpening(module, request, loadNum);
        module.CreateUI(null);
    }

    private void BeginOpening(CModule module, OpenModuleCommand request, int loadNum)
    {
        (module.argsTag, module.args, module.openCount) = (request.argsTag, request.args, loadNum);
        (module.state, module.isShowAniComplete) = (ModuleState.Create, false);
        CreateModuleComplete(module);
    }

    private void CreateModuleComplete(CModule module)
    {
        if (module.moduleName == ModuleName.Layer)
            layerUI = module;
        StartRoutine(AwaitShowing(module));
    }

    private IEnumerable<Wait> AwaitShowing(CModule module)
    {
        double deadline = Clock.RealNow + PatienceSeconds;
        yield return Wait.NextFrame;
        module.isStartupComplete = true;
        yield return Wait.NextFrame;
        yield return Wait.Until(() => module.isShowAniComplete || Clock.RealNow >= deadline);

        // A module that has not opened by the deadline, or was closed meanwhile, is not listed,
        // but its request still ends below.
        if (HasOpen(module))
        {
            ModuleShowAniComplete(module);
            LogUtl.LogFramework($"loading module:<{module.moduleName}> complete!");
            // Rivals close a frame after the new module is up, and before the next request starts.
            yield return Wait.NextFrame;
            CloseExclusionModule(module.moduleName);
        }

        FinishRequest();
    }

    private void ModuleShowAniComplete(CModule module)
    {
        // Being listed decides whether GetModule, CloseModule and the exclusion groups can find
        // the module. One without a config row is left out unless it is LoadingBar.
        bool isListed = module.moduleName == ModuleName.LoadingBar || module.moduleDicVo is { AutoClose: true };
        if (isListed && !openModuleList.Contains(module))
            openModuleList.Add(module);
    }
}
