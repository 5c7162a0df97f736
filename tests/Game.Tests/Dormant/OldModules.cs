using GameDictionary;

// The older manager finds its modules, and they their binders, by these names.
namespace UI
{
    /// <summary>Shows an empty window as soon as it is created, and is kept for a while once closed.</summary>
    public abstract class InstantWindow : CWindow
    {
        public static List<InstantWindow> Created { get; } = [];

        public override void CreateUI(Action? callback)
        {
            moduleDicVo = DicManager.Inst.ModuleDicTable.GetModuleConfigByModuleName(ModuleName.Bag)! with { AutoClose = true };
            panel = Stage.Root.AddChild(new Panel());
            Created.Add(this);
            Show();
        }
    }

    public sealed class LoginModule : InstantWindow;

    public sealed class LoadingBarModule : InstantWindow;

    public sealed class AModule : InstantWindow;

    public sealed class BModule : InstantWindow;

    public sealed class CModule : InstantWindow;

    public sealed class DModule : InstantWindow;

    public sealed class EModule : InstantWindow;

    public sealed class SilentModule : CWindow
    {
        public override void CreateUI(Action? callback)
        {
        }
    }

    public sealed class VersionCheckModule : SCModule;
}

namespace Game.UI.VersionCheck
{
    public static class VersionCheckBinder
    {
        public static void BindAll() => UiPackages.Bind<CheckPanel>("ui://check000main");
    }

    public sealed class CheckPanel : Panel;
}
