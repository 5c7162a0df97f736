namespace GameLogic.LogicUI.Common;

/// <summary>Expeditions belong to the run, so the screens that end it say what will be lost with it.</summary>
internal static class DroppedExpeditions
{
    /// <summary>Empty when no expedition is out or waiting to be received.</summary>
    public static string Warning() => FightDataProxy.Inst.hookVos.Count is > 0 and int count
        ? LanguageUtl.GetL(LanIds.ExpeditionsDropped, count)
        : "";

    /// <summary>A question or a notice that ends the run, with the warning on its own line when there is one.</summary>
    public static string Below(string text) => Warning() is { Length: > 0 } dropped ? $"{text}\n{dropped}" : text;
}
