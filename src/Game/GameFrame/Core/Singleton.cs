using System.Reflection;

namespace GameFrame;

/// <summary>The one process-wide instance of a plain class, created on first use.</summary>
public abstract class Singleton<T> where T : class
{
    private static T? instance;

    static Singleton() => ProcessState.OnReset(() => instance = null);

    public static T Inst => instance ??= Create();

    private static T Create()
    {
        ConstructorInfo constructor = typeof(T).GetConstructor(Type.EmptyTypes)
            ?? throw new InvalidOperationException("Public Constructor No Found in " + typeof(T).Name);
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
