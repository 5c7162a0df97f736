namespace Varnholt.Harness;

/// <summary>What a piece of work allocates on the thread that runs it, which is where the game runs its frames.</summary>
public static class Allocation
{
    public static long Of(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
