using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Varnholt.Engine;

/// <summary>
/// One game: every piece of state that lives for the whole run, from the clock to the managers. The statics that the code
/// calls answer with the current context's state, and each thread has its own current context, so two games can run side by
/// side. A new game is a new context. Nothing makes one up: a thread that has none and asks for it is a fault.
/// </summary>
public sealed class GameContext
{
    private const int FirstSlots = 64;

    [ThreadStatic]
    private static GameContext? current;

    private static int slotCount;

    private object?[] slots = new object?[FirstSlots];

    /// <summary>This thread's game.</summary>
    /// <exception cref="InvalidOperationException">The thread has no game.</exception>
    public static GameContext Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => current ?? ThrowNone();
    }

    /// <summary>Whether the calling thread has a game.</summary>
    public static bool IsAny => current is not null;

    /// <summary>Makes this the game of the calling thread, until another is made current there or it leaves.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Leaves the calling thread without a game, if this one is its game.</summary>
    public void Leave()
    {
        if (current == this)
            current = null;
    }

    /// <summary>Makes this the calling thread's game until the scope ends, for a worker that does a piece of its work.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>The state of type <typeparamref name="T"/> that this game owns, made when first asked for.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>() where T : class, new() => Find<T>() ?? Keep(new T());

    /// <summary>The state of type <typeparamref name="T"/>, or null while there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Find<T>() where T : class
    {
        int slot = Slot<T>.Index;
        object?[] held = slots;
        return slot < held.Length ? Unsafe.As<T?>(held[slot]) : null;
    }

    /// <summary>Holds the value as this game's state of its type, in place of any earlier one; null forgets it.</summary>
    public T Keep<T>(T value) where T : class?
    {
        int slot = Slot<T>.Index;
        if (slot >= slots.Length)
            Array.Resize(ref slots, Math.Max(slot + 1, slots.Length * 2));
        slots[slot] = value;
        return value;
    }

    [DoesNotReturn]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static GameContext ThrowNone() => throw new InvalidOperationException(
        "This thread has no game: a host makes its game current, and a thread that works for one enters it with Enter().");

    /// <summary>Gives the thread back the game it had before.</summary>
    public readonly struct Scope(GameContext? before) : IDisposable
    {
        public void Dispose() => current = before;
    }

    /// <summary>Each type of state has its own place in every context, numbered once for the process.</summary>
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
