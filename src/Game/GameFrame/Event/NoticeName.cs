namespace GameFrame;

/// <summary>The name of a notice that carries values, whose types the derived notice fixes.</summary>
public abstract class NoticeName(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
