namespace Varnholt.Engine.Entities;

/// <summary>A component that is a list of elements.</summary>
public readonly record struct ElementList<T>(List<T> Items);
