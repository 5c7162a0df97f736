namespace Varnholt.Generate.Tables;

/// <summary>Where each screen lies and which screens it replaces.</summary>
internal static class Modules
{
    private const int Root = 0, Scene = 1, Window = 2, AboveWindows = 3, Alert = 4, Top = 5;
    private const int NoGroup = 0, StartScreens = 1, RunScreens = 2;
    private const int DimPercent = 55;

    public static IEnumerable<ModuleDicVo> Rows =>
    [
        Module("LayerUI", Root) with { IsDispose = false },

        // The city stays open beneath everything, since it is what hears of wins and losses.
        Module("City", Scene),

        // Neither start screen closes itself.
        Module("Login", Window, StartScreens),
        Module("BattleChoose", Window, StartScreens),

        // The tutorial swaps these for one another, and a change of scene closes their layer.
        Module("EcsFight", Window, RunScreens),
        Dimming("General"),
        Dimming("EcsTechnology"),
        Dimming("EquipUpgrade"),
        Dimming("Bag"),
        Dimming("SellSetting"),

        // These must outlive "close all windows".
        Module("GameTop", AboveWindows),
        Module("CreateRole", AboveWindows),

        Module("Setting", Alert),
        Module("UpdateReward", Alert),
        Module("CardChoose", Alert),
        Module("Gm", Alert),
        Module("Guide", Top),
        Module("LoadingBar", Top) with { IsDispose = false },
    ];

    private static ModuleDicVo Dimming(string package) =>
        Module(package, Window, RunScreens) with { HasModal = true, ModalAlpha = DimPercent };

    private static ModuleDicVo Module(string package, int layer, int closeGroup = NoGroup) => new(
        package, package + "Module", ShowType: 1, layer, AutoClose: false, closeGroup, IsDispose: true, DisposeNow: false,
        HasModal: false, ModalAlpha: 0, IsFixMax: true, Align: 0);
}
