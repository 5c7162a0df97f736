using System.Xml.Linq;

namespace Varnholt.Generate.Portraits;

/// <summary>One entry of the cast: the pieces it wears, its colours and its pose.</summary>
internal sealed class Sitter(XElement entry)
{
    public IEnumerable<string> Pieces => entry.Value.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Prepend("base");

    /// <summary>A value of this entry, or else the cast's default.</summary>
    public string this[string name] => (string?)(entry.Attribute(name) ?? entry.Parent?.Attribute(name))
        ?? throw new InvalidDataException($"cast.xml: {entry.Attribute("name")} needs a value for \"{name}\".");
}
