using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>One copy of a model, packed as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ModelInstance(Vector3 Position, Quaternion Rotation, Vector3 Scale, uint Tint, float Frame);
