namespace GameFrame;

/// <summary>Destroys scene objects, now or later. A null object is ignored.</summary>
public static class DestroyUtl
{
    public static void Destroy(SceneObject? go) => go?.Destroy();

    /// <summary>The delay is in scaled seconds.</summary>
    public static void Destroy(SceneObject? go, float delay)
    {
        Routine.Start(DestroyLater());

        IEnumerable<Wait> DestroyLater()
        {
            yield return Wait.Seconds(delay);
            Destroy(go);
        }
    }

    public static void ClearChildren(SceneObject? container)
    {
        foreach (SceneObject child in container?.Children ?? [])
            child.Destroy();
    }
}
