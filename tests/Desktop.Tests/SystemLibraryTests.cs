using Varnholt.Desktop.Platform;

namespace Varnholt.Desktop.Tests;

public sealed class SystemLibraryTests
{
    /// <summary>
    /// The first library or driver file that is not there is the one named, with the package to install again under the
    /// name that this system's package list knows.
    /// </summary>
    [LinuxFact]
    public void TheFirstMissingLibraryOrDriverIsNamedWithItsPackage()
    {
        DirectoryInfo noDrivers = Directory.CreateTempSubdirectory("varnholt-drivers-");
        try
        {
            SystemLibrary present = new("libc.so.6", "libc6-renamed|libc6");
            SystemLibrary driver = new("swrast_dri.so", "libgl1-mesa-dri", [noDrivers.FullName]);
            SystemLibrary[] needed = [present, driver, new("libnowhere.so.1", "libnowhere1")];

            Assert.Null(SystemLibrary.FirstMissing([present]));
            Assert.Same(driver, SystemLibrary.FirstMissing(needed));
            string command = AdminCommand.For("apt-get install --reinstall libgl1-mesa-dri");
            Assert.EndsWith($"swrast_dri.so (GLX is not supported). Install its Debian package again: {command}",
                driver.Advice("GLX is not supported").English);
            Assert.EndsWith($"：{command}", driver.Advice().Chinese);
            Assert.EndsWith("--reinstall libc6", present.Advice().English);
        }
        finally
        {
            noDrivers.Delete();
        }
    }
}
