namespace GameFrame;

/// <summary>A notice that carries one value. A send or a handler of other types does not compile.</summary>
public sealed class Notice<T1>(string name) : NoticeName(name);
