namespace GameFrame;

/// <summary>Marks an object that wires UI events by flag; the operations are in <c>ListenerExtension</c>.</summary>
public interface IListener;
