using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.State;

/// <summary>A founded town saved twice into a folder, so that both the save and the one before it are there.</summary>
internal static class TwoSaves
{
    /// <returns>The planks in the first save.</returns>
    public static int Make(string folder, int planksBetween = 0)
    {
        new HeadlessGame(store: new FilePreferenceStore(folder)).EnterTown();
        DataFileManager.Inst.SaveFile();
        int planks = ItemDataProxy.Inst.GetItemNum(ItemIds.Plank);
        ItemDataProxy.Inst.AddItem(ItemIds.Plank, planksBetween);
        DataFileManager.Inst.SaveFile();
        return planks;
    }
}
