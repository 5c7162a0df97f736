namespace GameLogic.LogicUI.Common;

/// <summary>What the cells of items, generals and equipment have in common.</summary>
public static class CellParts
{
    /// <summary>Qualities count from 1, pages from 0.</summary>
    public static void ShowQuality(this Controller controller, int quality) => controller.Page = quality - 1;

    /// <summary>"+3", or nothing for what has not been improved yet.</summary>
    public static string Improvement(int steps) => steps > 0 ? TextUtl.GetAdd(steps) : "";

    public static bool CanPayUpgrade(EquipVo piece) => ItemDataProxy.Inst.HasEnoughItems(
        ItemUtl.ParseCondition(piece.dicVo.UpgradeCost, piece.dicVo.UpgradeCostAdd, piece.intensity + 1), isPopAlert: false);

    /// <summary>Adds a handler only once, however often a pooled cell is filled.</summary>
    public static void AddOnce<T>(ref Action<T>? handlers, Action<T> handler) => handlers = handlers - handler + handler;
}
