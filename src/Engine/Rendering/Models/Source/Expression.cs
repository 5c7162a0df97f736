namespace Varnholt.Engine.Rendering;

/// <summary>A number or colour in a model file, parsed once and worked out for each copy of its line.</summary>
internal delegate Value Expression(Scope scope);
