/*
 * Checks that Rotations.Look turns the Z axis towards directions of any length, among them the
 * exact opposite, where no single axis of rotation is given.
 */
namespace Varnholt.Engine.Tests;

public sealed class RotationTests
{
    [Theory]
    [InlineData(0f, 0f, 2f)]
    [InlineData(0f, 0f, -2f)]
    [InlineData(0.0001f, 0f, -1f)]
    [InlineData(-3f, 0f, 1f)]
    [InlineData(-3f, 0f, -1f)]
    [InlineData(1f, 2f, -3f)]
    public void LookingTurnsTheForwardAxisThatWay(float x, float y, float z)
    {
        var way = new Vector3(x, y, z);

        Vector3 forward = Vector3.Transform(Vector3.UnitZ, Rotations.Look(way));

        Assert.Equal(0f, Vector3.Distance(Vector3.Normalize(way), forward), 1e-5f);
    }
}
