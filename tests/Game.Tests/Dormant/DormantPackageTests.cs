/*
 * Checks the interface packages that the game ships but does not open: their items must become the
 * classes generated for them, and normal play must load neither them nor the old managers.
 */
using GameDictionary;
using GameLogic.LogicUI.Common;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Dormant;

public sealed class DormantPackageTests
{
    [Theory]
    [InlineData("Tavern", 2)]
    [InlineData("StationSetting", 3)]
    [InlineData("Sound", 0)]
    [InlineData("WorldFight", 13)]
    [InlineData("Search", 11)]
    public void EveryItemIsMadeAsAClassOfItsOwnPackage(string package, int count)
    {
        // Binders run before any widget is made, because CreateWidget picks the class from what is
        // bound by then.
        _ = new HeadlessHost();
        string space = $"GameLogic.LogicUI.{package}";
        CommonBinder.BindAll();
        typeof(CommonBinder).Assembly.GetType($"{space}.{package}Binder")!.GetMethod("BindAll")!.Invoke(null, null);
        UiPackages.Add(AssetPath.UiPackages + PackageName.Common);

        IEnumerable<PackageItem> items = UiPackages.Add(AssetPath.UiPackages + package).Items;

        // One comparison covers both the number of items and their classes: an item left unbound
        // would come out in another namespace. For Sound, with 0 items, it only shows that the
        // package binds and loads.
        Assert.Equal(Enumerable.Repeat(space, count), items.Select(item => item.CreateWidget().GetType().Namespace));
    }

    [Fact]
    public void TheGameWakesNothingDormant()
    {
        new HeadlessGame().EnterTown().OpenModule<GameLogic.LogicUI.SellSetting.UI_SellSettingMain>(ModuleName.SellSetting);

        Assert.Null(UiPackages.Find("StationSetting"));
        // The whole tree below each top object is searched, so a component on a nested object is
        // found too.
        Assert.DoesNotContain(
            Scenes.TopObjects.SelectMany(top => top.GetInTree<SceneComponent>()),
            component => component is OldUIManager or ResManagerBack or VersionResManagerBack or World3D);
    }
}
