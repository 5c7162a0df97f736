using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>A corner of a particle, line or trail. The colour is premultiplied; the corner runs from -1 to 1 over the sprite.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct EffectVertex(Vector3 Position, Vector2 Corner, float Sprite, uint Color);
