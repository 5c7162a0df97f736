namespace GameLogic.Dictionary;

/// <summary>How a screen module is layered, masked, closed and disposed.</summary>
public sealed record ModuleDicVo(
    string Id,
    string ModuleName,
    int ShowType,
    int Layer,
    bool AutoClose,
    int CloseGroup,
    bool IsDispose,
    bool DisposeNow,
    bool HasModal,
    int ModalAlpha,
    bool IsFixMax,
    int Align) : ConfigRecord;
