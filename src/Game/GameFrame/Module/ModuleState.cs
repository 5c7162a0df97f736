namespace GameFrame;

/// <summary>Where a screen module is in its life.</summary>
public enum ModuleState
{
    /// <summary>New or about to be reused, and not shown yet.</summary>
    Create,
    ShowEffect,
    OpenComplete,
    HideEffect,

    /// <summary>Hidden and kept for reuse.</summary>
    HideComplete,

    /// <summary>Hidden, and disposed of once enough such modules have gathered.</summary>
    WaitDispose,

    /// <summary>Hidden, and disposed of at the next check.</summary>
    DisposeNow,
}
