using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.Graphics;

/// <summary>
/// What drawing the world spends, which <see cref="For"/> fits to the driver. Any other choice draws on any driver, so
/// that a test on a software driver can take the path a graphics card takes.
/// </summary>
public sealed record DrawSettings
{
    /// <summary>A software driver pays for every triangle and every sample itself.</summary>
    public static readonly DrawSettings Software = new()
    {
        Multisampled = false,
        ShadowCasters = Detail.StandIns,
        ShadowMapSize = 2048,
        FarUnits = true,
        KeepsStillWorld = true,
    };

    public static readonly DrawSettings GraphicsCard = new()
    {
        Multisampled = true,
        ShadowCasters = Detail.Full,
        ShadowMapSize = 3072,
        FarUnits = false,
        KeepsStillWorld = true,
    };

    /// <summary>Several samples a pixel for smooth edges, and shadow edges smoothed by as many looks.</summary>
    public required bool Multisampled { get; init; }

    /// <summary>What casts the shadows of a unit's moving limbs: their own triangles, or boxes.</summary>
    public required Detail ShadowCasters { get; init; }

    /// <summary>Texels along a side of the sun's depth map.</summary>
    public required uint ShadowMapSize { get; init; }

    /// <summary>Whether units a few pixels tall, as at the widest zoom, are drawn with their far version.</summary>
    public required bool FarUnits { get; init; }

    /// <summary>
    /// Whether the still world is drawn once while the camera rests, and only what moves or stirs over it in each frame.
    /// Multisampled, it needs a driver that shades each sample on its own.
    /// </summary>
    public required bool KeepsStillWorld { get; init; }

    public static DrawSettings For(Gpu gpu) => gpu.IsSoftware ? Software : GraphicsCard;
}
