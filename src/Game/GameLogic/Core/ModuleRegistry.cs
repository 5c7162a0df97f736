/*
 * Maps the class name of each screen module to a factory and to the binder call of its UI package.
 * The map lives in a State kept by the current GameContext, and its first use fills it with the
 * shipped screens. Create makes the module, and CModule.CreateUI later calls BindPackage with the
 * same name, so both rely on one entry.
 */
namespace GameLogic.Core;

/// <summary>Every screen that can be opened. A list, not a search for types: dormant binders reuse live URLs.</summary>
public static class ModuleRegistry
{
    /// <summary>A game starts with the shipped screens; a test may add its own.</summary>
    private static Dictionary<string, (Func<CModule> Create, Action BindAll)> Modules =>
        GameContext.Current.Find<State>()?.Modules ?? AddScreens();

    /// <summary>
    /// These are the live keys of the map, so adding a new module while looping over them makes the
    /// loop throw.
    /// </summary>
    public static IEnumerable<string> Names => Modules.Keys;

    /// <summary>Null when no module has that name.</summary>
    public static CModule? Create(string moduleName) => Modules.TryGetValue(moduleName, out var entry) ? entry.Create() : null;

    /// <summary>
    /// Throws KeyNotFoundException for a name that was not added, where Create returns null.
    /// </summary>
    public static void BindPackage(string moduleName) => Modules[moduleName].BindAll();

    /// <summary>A module is opened by the name of its class.</summary>
    internal static void Add<T>(Action bindAll) where T : CModule, new() => Modules[typeof(T).Name] = (() => new T(), bindAll);

    private static Dictionary<string, (Func<CModule> Create, Action BindAll)> AddScreens()
    {
        // The State must be kept before the first Add: Add reads Modules, which would otherwise
        // find no State and call AddScreens again without end.
        GameContext.Current.Keep(new State());
        // The key is the bare class name without its namespace, here "GeneralModule". Adding a
        // second class of the same name replaces the entry.
        Add<LogicUI.General.GeneralModule>(LogicUI.General.GeneralBinder.BindAll);
        Add<LogicUI.EcsTechnology.EcsTechnologyModule>(LogicUI.EcsTechnology.EcsTechnologyBinder.BindAll);
        Add<LogicUI.BattleChoose.BattleChooseModule>(LogicUI.BattleChoose.BattleChooseBinder.BindAll);
        Add<LogicUI.CardChoose.CardChooseModule>(LogicUI.CardChoose.CardChooseBinder.BindAll);
        Add<LogicUI.Bag.BagModule>(LogicUI.Bag.BagBinder.BindAll);
        Add<LogicUI.EquipUpgrade.EquipUpgradeModule>(LogicUI.EquipUpgrade.EquipUpgradeBinder.BindAll);
        Add<LogicUI.LayerUI.LayerUIModule>(LogicUI.LayerUI.LayerUIBinder.BindAll);
        Add<LogicUI.GameTop.GameTopModule>(LogicUI.GameTop.GameTopBinder.BindAll);
        Add<LogicUI.Guide.GuideModule>(LogicUI.Guide.GuideBinder.BindAll);
        Add<LogicUI.LoadingBar.LoadingBarModule>(LogicUI.LoadingBar.LoadingBarBinder.BindAll);
        Add<LogicUI.CreateRole.CreateRoleModule>(LogicUI.CreateRole.CreateRoleBinder.BindAll);
        Add<LogicUI.Login.LoginModule>(LogicUI.Login.LoginBinder.BindAll);
        Add<LogicUI.Setting.SettingModule>(LogicUI.Setting.SettingBinder.BindAll);
        Add<LogicUI.UpdateReward.UpdateRewardModule>(LogicUI.UpdateReward.UpdateRewardBinder.BindAll);
        Add<LogicUI.SellSetting.SellSettingModule>(LogicUI.SellSetting.SellSettingBinder.BindAll);
        Add<LogicUI.Gm.GmModule>(LogicUI.Gm.GmBinder.BindAll);
        Add<LogicUI.Tavern.TavernModule>(LogicUI.Tavern.TavernBinder.BindAll);
        Add<LogicUI.City.CityModule>(LogicUI.City.CityBinder.BindAll);
        Add<LogicUI.EcsFight.EcsFightModule>(LogicUI.EcsFight.EcsFightBinder.BindAll);
        return Modules;
    }

    private sealed class State
    {
        public readonly Dictionary<string, (Func<CModule> Create, Action BindAll)> Modules = [];
    }
}
