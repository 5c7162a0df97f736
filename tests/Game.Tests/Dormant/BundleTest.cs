namespace Varnholt.Game.Tests.Dormant;

/// <summary>An empty process with a data folder of its own.</summary>
public abstract class BundleTest : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("varnholt-bundles-");

    protected BundleTest() => Application.DataPath = PathOf("data");

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A path in the test's folder, whose own folder is made if need be.</summary>
    protected string PathOf(string name)
    {
        string path = Path.Combine(root.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>Files and sockets take real time, which headless frames do not.</summary>
    protected void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
