namespace Varnholt.Engine.Rendering;

/// <summary>How much of a shape or picture shows, from 0 to 1. The default shows all of it.</summary>
public readonly record struct Fill(FillMethod Method, float Amount);
