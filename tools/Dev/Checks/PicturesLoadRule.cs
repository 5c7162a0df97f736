/*
 * Loads each .svg and .png file under Assets and turns an AssetException into a Problem; any other
 * exception leaves the rule.
 */
using Varnholt.Desktop.Interface;
using Varnholt.Engine.Assets;

namespace Varnholt.Dev.Checks;

/// <summary>Every picture file can be drawn.</summary>
internal sealed class PicturesLoadRule : ICheckRule
{
    public IEnumerable<Problem> Check() =>
        AssetFiles.List("Assets").Where(address => Path.GetExtension(address) is ".svg" or ".png").Select(Load).OfType<Problem>();

    private static Problem? Load(string address)
    {
        try
        {
            // Loading is the whole test, so the picture is released at once.
            Pictures.Load(address).Dispose();
            return null;
        }
        catch (AssetException error)
        {
            return new Problem(address, error.Message.Replace($"{address}: ", ""));
        }
    }
}
