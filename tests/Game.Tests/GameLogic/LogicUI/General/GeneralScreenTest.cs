using GameLogic.LogicUI.General;
using Varnholt.Game.Tests.Logic;

namespace Varnholt.Game.Tests.LogicUI;

/// <summary>A new town whose generals screen a test opens once the state is arranged.</summary>
public abstract class GeneralScreenTest : TownTest
{
    protected static GeneralVo First => GeneralDataProxy.Inst.firstGeneralVo!;

    protected static void Hold(ItemID item, int count) => Bag.AddItem(item, count - Bag.GetItemNum(item));

    protected UI_GeneralMain Open() => Game.OpenModule<UI_GeneralMain>(ModuleName.General);

    protected void Tap(params string[] paths) => Array.ForEach(paths, Player.Tap);
}
