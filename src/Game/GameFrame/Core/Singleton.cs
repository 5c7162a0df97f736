using System.Reflection;

namespace GameFrame;

/// <summary>The one instance of a plain class in the current game, created on first use.</summary>
public abstract class Singleton<T> where T : class
{
    public static T Inst => GameContext.Current.Find<T>() ?? GameContext.Current.Keep(Create());

    private static T Create()
    {
        ConstructorInfo constructor = typeof(T).GetConstructor(Type.EmptyTypes)
            ?? throw new InvalidOperationException("Public Constructor No Found in " + typeof(T).Name);
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
