/*
 * Hides screens and disposes of them afterwards. Closing by name, closing all windows and closing
 * a group all go through HideModules, which starts one HideModule routine per match. When the hide
 * effect is over, that routine moves the mask and lets CheckDispose thin out the list of loaded
 * modules.
 */
namespace GameLogic.Core;

public sealed partial class GameUIManager
{
    /// <summary>
    /// Passing the limit disposes of all that wait, not just the excess: two are kept for reuse,
    /// but a third makes all three go.
    /// </summary>
    private const int MaxWaitingForDisposal = 2;

    private List<CModule> waitDisposeModuleList = [];

    private void CloseModule(string name)
    {
        HideModules(module => module.moduleName == name && HasOpen(module));
        // A request still in the queue is dropped before it creates anything; only the first of
        // that name goes.
        if (openCommandList.Find(command => command.moduleName == name) is { } waiting)
            openCommandList.Remove(waiting);
        // A screen in the middle of opening is also marked, and Present hides it once its show
        // effect has ended.
        if (currentOpenModuleCommand?.moduleName == name)
            currentOpenModuleCommand.module?.needClose = true;
    }

    private void NoticeCloseAllModule() => HideModules(module => HasOpen(module) && module.Layer == ModuleLayerType.window);

    private void CloseExclusionModule(CModule opened)
    {
        // Group 0 means no group, so such a screen closes no others.
        if (opened.moduleDicVo is { CloseGroup: not 0 and int group })
            HideModules(module => module != opened && module.moduleDicVo?.CloseGroup == group);
    }

    // On a copy, because hiding a module may dispose of several.
    private void HideModules(Predicate<CModule> match)
    {
        foreach (CModule module in loadModuleList.FindAll(match))
            StartRoutine(HideModule(module));
    }

    private IEnumerable<Wait> HideModule(CModule module)
    {
        if (!module.isShow)
            yield break;

        module.Hide();
        yield return Wait.Until(() => module.state != ModuleState.HideEffect);

        LogUtl.LogFramework("CloseModule: " + module.moduleName);
        AdjustWindowMaskPosition();
        CheckDispose();
    }

    private void CheckDispose()
    {
        waitDisposeModuleList = loadModuleList.FindAll(module => module.state == ModuleState.DisposeNow);
        DisposeModule(waitDisposeModuleList);

        waitDisposeModuleList = loadModuleList.FindAll(module => module.state == ModuleState.WaitDispose);
        if (waitDisposeModuleList.Count > MaxWaitingForDisposal)
            DisposeModule(waitDisposeModuleList);
    }

    private void DisposeModule(List<CModule> modules)
    {
        foreach (CModule module in modules)
        {
            module.Dispose();
            loadModuleList.Remove(module);
            LogUtl.LogFramework("DisposeModule: " + module.moduleName);
        }
    }
}
