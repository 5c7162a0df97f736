namespace GameLogic.LogicUI.City;

/// <summary>The way of the city's pops out of the shared pool and back into it.</summary>
internal static class PopPool
{
    public static T Take<T>(string url) where T : Widget =>
        UIPoolUtl.Inst.GetObject<T>(url) ?? throw new InvalidOperationException($"{url} is not bound to {typeof(T).Name}.");

    public static void Return(Widget pop)
    {
        pop.RemoveFromParent();
        UIPoolUtl.Inst.ReturnObject(pop);
    }

    public static void Retire(IWorldPop pop)
    {
        pop.Clear();
        pop.Hide();
        Return(pop.GetComponent());
    }
}
