/*
 * Hides modules when they are closed and frees them in a separate step. Closing takes a module off
 * openModuleList and calls Hide, but the module stays in loadModuleList, where a later open
 * request can find it. Dispose notices then bring it either to the waiting list or straight to
 * Discard, which disposes of it and releases its package.
 */
namespace GameDictionary;

// Closing modules and disposing of them.
public sealed partial class OldUIManager
{
    private const int MostWaiting = 4;
    private const int DisposedAtOnce = 3;

    private readonly List<CModule> waitDisposeModuleList = [];

    public void CloseAllModule()
    {
        CModule[] open = [.. openModuleList];
        openModuleList.Clear();
        foreach (CModule module in open)
            module.Hide();
    }

    private static void NoticeCloseAllModule()
    {
        // This manager leaves its windows open over a scene change.
    }

    private void NoticeCloseModule(string name) => CloseModule(name);

    private void CloseModule(string name)
    {
        // GetModule searches openModuleList alone, so a loaded module that is not listed there is
        // left as it is.
        if (GetModule(name) is not { } module)
            return;

        openModuleList.Remove(module);
        module.Hide();
        LogUtl.LogFramework($"module is close:<{name} openCount:{module.openCount}> ");
    }

    private void CloseExclusionModule(string name)
    {
        // With Login and LoadingBar in one group, showing Login closes LoadingBar, and the
        // reverse.
        foreach (string rival in exclusionList.Where(group => group.Contains(name)).SelectMany(group => group).Except([name]))
            CloseModule(rival);
    }

    private void AddToWaitDisposeList(string name)
    {
        if (FindLoaded(name) is not { state: ModuleState.WaitDispose } module)
            return;

        if (!waitDisposeModuleList.Contains(module))
            waitDisposeModuleList.Add(module);
        if (waitDisposeModuleList.Count > MostWaiting)
            DisposeModule();
    }

    /// <summary>
    /// The fifth waiting module sets off the disposal of the three least often requested, which
    /// leaves two. With open counts 7, 1, 3, 9 and 2, those with 1, 2 and 3 go.
    /// </summary>
    private void DisposeModule()
    {
        foreach (CModule module in waitDisposeModuleList.OrderBy(module => module.openCount).Take(DisposedAtOnce).ToList())
        {
            waitDisposeModuleList.Remove(module);
            // A module that has left WaitDispose since it was listed just drops off the list.
            if (module.state == ModuleState.WaitDispose)
                Discard(module);
        }

        if (App.isDebug)
            LogUtl.LogFramework(string.Concat(waitDisposeModuleList.Select(Describe)));

        static string Describe(CModule left) => $"{left.moduleName} openCount:{left.openCount} || ";
    }

    private void DisposeModuleNow(string name)
    {
        if (FindLoaded(name) is { state: ModuleState.DisposeNow } module)
            Discard(module);
    }

    private void Discard(CModule module)
    {
        loadModuleList.Remove(module);
        module.Dispose();
        // Checked after the removal above, or the module would find itself and its package would
        // stay loaded.
        bool isLast = FindLoaded(module.moduleName) is null;
        if (isLast)
            UIUtl.RemoveUI(module.pkgName);
        string package = isLast ? "RemoveUI" : "no RemoveUI";
        LogUtl.LogFramework($"module is dispose:<{module.moduleName} openCount:{module.openCount}> && {package}");
    }
}
