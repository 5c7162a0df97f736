using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Ui;

/// <summary>What a callback is told about the event it serves.</summary>
[SuppressMessage("Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "It plays the part of event arguments.")]
public sealed class UiEventArgs(object origin)
{
    /// <summary>The widget, controller or gesture whose event is being raised.</summary>
    public object Sender { get; internal set; } = origin;

    /// <summary>Where a bubbling event began.</summary>
    public object Origin { get; } = origin;

    /// <summary>The cell for <see cref="ListView.CellClicked"/>, otherwise whatever the raiser passed.</summary>
    public object? Data { get; init; }

    /// <summary>The pointer, in stage units.</summary>
    public Vector2 StagePoint { get; } = Stage.Pointer;

    public bool IsStopped { get; private set; }

    public bool IsDefaultPrevented { get; private set; }

    /// <summary>Keeps the event from reaching the sender's ancestors.</summary>
    public void StopPropagation() => IsStopped = true;

    /// <summary>In <see cref="Widget.DragStarted"/>: the widget stays where it is.</summary>
    public void PreventDefault() => IsDefaultPrevented = true;
}
