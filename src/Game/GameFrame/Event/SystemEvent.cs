/*
 * Gives the framework's notices the names by which NoticeManager registers and sends them. A plain
 * string goes with handlers that take no values, while a Notice also fixes the types and order of
 * its values at compile time. The bus looks handlers up by the text alone, so a text must stay
 * unique across both kinds.
 */
namespace GameFrame;

/// <summary>The framework's notice names. A notice that carries values is typed by them.</summary>
public static class SystemEvent
{
    /// <summary>
    /// Since nameof supplies the text, renaming the member renames the notice too.
    /// </summary>
    public const string LOADING_START = nameof(LOADING_START);
    public const string LOADING_COMPLETE = nameof(LOADING_COMPLETE);
    public const string ASYNC_LOAD_SCENE = nameof(ASYNC_LOAD_SCENE);
    /// <summary>
    /// A Notice is an object made at run time, so it is static readonly where the plain names are
    /// const.
    /// </summary>
    public static readonly Notice<string> OPEN_SCENE = new(nameof(OPEN_SCENE));
    public static readonly Notice<string> SCENE_OPEN_COMPLETE = new(nameof(SCENE_OPEN_COMPLETE));
    public static readonly Notice<string> SCENE_CLOSEING = new(nameof(SCENE_CLOSEING));
    public static readonly Notice<string> OPEN_MODULE = new(nameof(OPEN_MODULE));
    public static readonly Notice<string, string> OPEN_MODULE_TAG = new(nameof(OPEN_MODULE_TAG));
    /// <summary>
    /// The third value is typed only as object, so the compiler cannot check what a sender puts
    /// there.
    /// </summary>
    public static readonly Notice<string, string, object> OPEN_MODULE_TAG_ARGS = new(nameof(OPEN_MODULE_TAG_ARGS));
    public static readonly Notice<string> CLOSE_MODULE = new(nameof(CLOSE_MODULE));
    public const string CLOSE_ALL_WINDOW = nameof(CLOSE_ALL_WINDOW);
    public const string CLOSE_LAST_MODULE = nameof(CLOSE_LAST_MODULE);
    public static readonly Notice<string, bool> HIDE_OR_SHOW_MODULE = new(nameof(HIDE_OR_SHOW_MODULE));
    public static readonly Notice<string> WAIT_DISPOSE_MODULE = new(nameof(WAIT_DISPOSE_MODULE));
    public static readonly Notice<string> NOW_DISPOSE_MODULE = new(nameof(NOW_DISPOSE_MODULE));
    public const string TIME_SCALE = nameof(TIME_SCALE);
    public const string GAME_SAVE = nameof(GAME_SAVE);
    public const string GAME_LOAD = nameof(GAME_LOAD);
    public const string GAME_LOADED = nameof(GAME_LOADED);
    public const string GAME_RESIZE = nameof(GAME_RESIZE);
    public const string GAME_LOG = nameof(GAME_LOG);
    public const string GAME_NEW = nameof(GAME_NEW);
    public const string ON_APPLICATION_PAUSE = nameof(ON_APPLICATION_PAUSE);
}
