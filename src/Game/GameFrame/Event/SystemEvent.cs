namespace GameFrame;

/// <summary>The framework's notice names. A comment gives the arguments of a notice that has any.</summary>
public static class SystemEvent
{
    public const string LOADING_START = nameof(LOADING_START);
    public const string LOADING_COMPLETE = nameof(LOADING_COMPLETE);
    public const string ASYNC_LOAD_SCENE = nameof(ASYNC_LOAD_SCENE);
    public const string OPEN_SCENE = nameof(OPEN_SCENE); // string sceneName
    public const string SCENE_OPEN_COMPLETE = nameof(SCENE_OPEN_COMPLETE); // string sceneName
    public const string SCENE_CLOSEING = nameof(SCENE_CLOSEING); // string sceneName
    public const string OPEN_MODULE = nameof(OPEN_MODULE); // string moduleName
    public const string OPEN_MODULE_TAG = nameof(OPEN_MODULE_TAG); // string moduleName, string tag
    public const string OPEN_MODULE_TAG_ARGS = nameof(OPEN_MODULE_TAG_ARGS); // string moduleName, string tag, object arguments
    public const string CLOSE_MODULE = nameof(CLOSE_MODULE); // string moduleName
    public const string CLOSE_ALL_WINDOW = nameof(CLOSE_ALL_WINDOW);
    public const string CLOSE_LAST_MODULE = nameof(CLOSE_LAST_MODULE);
    public const string HIDE_OR_SHOW_MODULE = nameof(HIDE_OR_SHOW_MODULE); // string moduleName, bool
    public const string WAIT_DISPOSE_MODULE = nameof(WAIT_DISPOSE_MODULE); // string moduleName
    public const string NOW_DISPOSE_MODULE = nameof(NOW_DISPOSE_MODULE); // string moduleName
    public const string TIME_SCALE = nameof(TIME_SCALE);
    public const string GAME_SAVE = nameof(GAME_SAVE);
    public const string GAME_LOAD = nameof(GAME_LOAD);
    public const string GAME_LOADED = nameof(GAME_LOADED);
    public const string GAME_RESIZE = nameof(GAME_RESIZE);
    public const string GAME_LOG = nameof(GAME_LOG);
    public const string GAME_NEW = nameof(GAME_NEW);
    public const string ON_APPLICATION_PAUSE = nameof(ON_APPLICATION_PAUSE);
}
