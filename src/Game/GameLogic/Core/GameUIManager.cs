using GameLogic.LogicUI;

namespace GameLogic.Core;

/// <summary>Owns the screen modules: opens them one at a time in order, layers, closes and disposes of them.</summary>
public sealed partial class GameUIManager : MonoSingleton<GameUIManager>
{
    /// <summary>In creation order.</summary>
    private readonly List<CModule> loadModuleList = [];

    private readonly List<OpenModuleCommand> openCommandList = [];
    private OpenModuleCommand? currentOpenModuleCommand;

    /// <summary>No open request is under way or waiting.</summary>
    public bool IsIdle => currentOpenModuleCommand is null && openCommandList.Count == 0;

    /// <summary>Asked many times a frame, by the tab bar among others, so it makes no closure to find the module.</summary>
    public CModule? GetModule(string name)
    {
        foreach (CModule module in loadModuleList)
        {
            if (module.moduleName == name)
                return module;
        }

        return null;
    }

    public bool HasOpen(CModule? module) => module?.state == ModuleState.OpenComplete;

    public bool HasOpen(string name) => HasOpen(GetModule(name));

    protected override void DoRegistNotice(bool isRegist)
    {
        this.RegistNotice<string>(isRegist, SystemEvent.OPEN_MODULE, OpenModule);
        this.RegistNotice<string, string>(isRegist, SystemEvent.OPEN_MODULE_TAG, OpenModuleWithTag);
        this.RegistNotice<string, string, object>(isRegist, SystemEvent.OPEN_MODULE_TAG_ARGS, OpenModuleWithTagArgs);
        this.RegistNotice<string>(isRegist, SystemEvent.CLOSE_MODULE, CloseModule);
        this.RegistNotice(isRegist, SystemEvent.CLOSE_ALL_WINDOW, NoticeCloseAllModule);
        this.RegistNotice(isRegist, SystemEvent.GAME_RESIZE, GameResize);
        RuleWords.Listen(this, isRegist);
    }

    private static void GameResize() => LogUtl.LogFramework("GameResize");
}
