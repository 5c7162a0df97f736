/*
 * The tests write zip archives as bundles, load them through the shared ResManagerBack and gather
 * what its callbacks deliver in a list. Loads in the background need Await before the list is
 * checked.
 */
using System.IO.Compression;
using Varnholt.Engine.Assets;

namespace Varnholt.Game.Tests.Dormant;

public sealed class BundleLoadingTests : BundleTest
{
    private const string Motto = "Assets/motto.txt";

    private static ResManagerBack Loader => ResManagerBack.Inst;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAssetComesWithAllItsDependenciesAndThenFromTheCache(bool inBackground)
    {
        // The dependencies form a circle, town to trees and back to town, so a loader that
        // followed them blindly would not finish.
        Pack("AssetBundles", ("manifest.json", """{ "town.ab": ["trees.ab"], "trees.ab": ["leaves.ab", "town.ab"] }"""));
        string[] files = [Pack("town.ab", (Motto, "town")), Pack("trees.ab"), Pack("leaves.ab", (Motto, "leaves"))];
        List<string?> got = [];

        if (inBackground)
            Loader.StartRoutine(Loader.LoadAbResCoroutine<string>("town", Motto, got.Add));
        else
            Loader.LoadAbRes<string>("town", Motto, got.Add);
        Await(() => got.Count > 0);
        // With the files gone, the loads that follow can be answered only from memory.
        Array.ForEach(files, File.Delete);
        Array.ForEach(["town", "leaves", "trees"], bundle => Loader.LoadABResSync<string>(bundle, Motto, got.Add));

        // The first "town" is the load from disk; the other three come from the cache, with null
        // for trees, which holds no motto.
        Assert.Equal(["town", "town", "leaves", null], got);
        Assert.False(AssetFiles.Exists(Motto));
    }

    [Fact]
    public void WhatIsMissingIsReported()
    {
        // Without a manifest the load throws; once an empty one exists, a missing bundle is
        // reported by handing null to the callback.
        var error = Assert.Throws<InvalidOperationException>(() => Loader.LoadAbRes<string>("town", Motto, null));
        Assert.Equal("AssetBundles.manifest is empty!!!!", error.Message);

        Pack("AssetBundles", ("manifest.json", "{}"));
        List<object?> got = [];
        Loader.StartRoutine(Loader.LoadAbResCoroutine<string>("town", Motto, got.Add));
        Loader.StartRoutine(Loader.LoadABResCoroutine(new ABLoadInfo("shop", PathOf("shop.ab"), got.Add)));
        Await(() => got.Count == 2);
        Assert.Equal([null, null], got);

        Assert.NotNull(Loader.LoadResource<string>("Theme/Sparkle"));
        // An asset that exists but is asked for as the wrong type gives null, just like a missing
        // one.
        Assert.Null(Loader.LoadResource<byte[]>("Theme/Sparkle"));
        Assert.Null(Loader.LoadResource<string>("Nothing"));
    }

    [Fact]
    public void AUiBundleBecomesAPackage()
    {
        const string folder = AssetPath.UiPackages + "Shop/";
        Pack(
            "uiexport/shop.ab",
            (folder + "package.xml", """<package id="shop0000"/>"""),
            (folder + "ShopMain.xml", "<component/>"));
        List<ArchiveAssetSource?> got = [];

        Loader.LoadUIResAsync("Shop", got.Add);
        Loader.LoadUIResAsync("Shop", got.Add);

        // Both requests must deliver the same source, so the package is not loaded twice. There is
        // no Await, so both callbacks must have run by now.
        Assert.Same(got[0], got[1]);
        Assert.NotNull(UiPackages.Create("Shop", "ShopMain"));
    }

    private string Pack(string name, params (string Address, string Text)[] assets)
    {
        // Create mode refuses an existing file, so a test can pack each name only once.
        string path = PathOf("data/AssetBundles/" + name);
        using ZipArchive archive = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach ((string address, string text) in assets)
        {
            // The writer is closed on each turn because an archive being created allows only one
            // open entry at a time.
            using var writer = new StreamWriter(archive.CreateEntry(address).Open());
            writer.Write(text);
        }

        return path;
    }
}
