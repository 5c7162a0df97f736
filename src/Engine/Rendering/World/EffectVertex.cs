using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>A corner of a particle, line or trail. Its colour is premultiplied, and a sprite spans -1 to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct EffectVertex(Vector3 Position, Vector2 Corner, float Sprite, uint Color);
