namespace GameFrame;

/// <summary>A notice that carries three values. A send or a handler of other types does not compile.</summary>
public sealed class Notice<T1, T2, T3>(string name) : NoticeName(name);
