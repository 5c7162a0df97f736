namespace GameLogic.Core;

/// <summary>A screen: it owns the main panel of its UI package and takes it through each <see cref="ModuleState"/>.</summary>
public class CModule : PanelBase, INotice
{
    private const string NameSuffix = "Module";
    private const string CloseButton = "btn_Close";
    private const int CustomEffectShowType = 2;

    public string moduleName { get; set; } = "";
    public string pkgName { get; set; } = "";
    public ModuleDicVo? moduleDicVo { get; set; }

    /// <summary>The tag of the latest open request.</summary>
    public string? argsTag { get; set; }

    /// <summary>The argument of the latest open request.</summary>
    public object? args { get; set; }

    public ModuleState state { get; set; }

    /// <summary>It was closed while it was still opening.</summary>
    public bool needClose { get; set; }

    public bool isInitDataComplete { get; set; }
    public bool isStartupComplete { get; set; }

    /// <summary>Its show effect has ended. Only the older module manager waits for this.</summary>
    public bool isShowAniComplete { get; set; }

    /// <summary>How often its name had been requested when it was last created or reused.</summary>
    public int openCount { get; set; }

    private Action? createCompleteCall;

    /// <summary>A module without a row lies on the root.</summary>
    public ModuleLayerType Layer => (ModuleLayerType)(moduleDicVo?.Layer ?? 0);

    private IComponent? EffectPanel => moduleDicVo?.ShowType == CustomEffectShowType ? panel as IComponent : null;

    /// <summary>Binds the package's classes. The callback runs once the main panel has been made, or could not be.</summary>
    public virtual void CreateUI(Action? callback)
    {
        createCompleteCall = callback;
        if (string.IsNullOrEmpty(moduleName))
        {
            LogUtl.LogWarning("CreateModule: moduleName is empty!");
            return;
        }

        pkgName = moduleName.Split(NameSuffix)[0];
        ModuleRegistry.BindPackage(moduleName);
    }

    public void LoadUIResComplete() => UiPackages.CreateLater(pkgName, pkgName + "Main", CreateObjectAsyncComplete);

    public void CreateObjectAsyncComplete(Widget? result)
    {
        panel = result as Panel;
        panel?.FindChild(CloseButton)?.Clicked.Add(CloseModule);

        Action? call = createCompleteCall;
        createCompleteCall = null;
        call?.Invoke();
    }

    public override void Show()
    {
        if (isShow)
            return;

        (state, isShow) = (ModuleState.ShowEffect, true);
        RegistNotices(true);
        base.Show();
    }

    public override void InitPanel() => isInitDataComplete = true;

    public override void ShowEffect()
    {
        panel?.Visible = true;
        panel?.Alpha = EffectPanel is null ? 1 : 0;
        if (EffectPanel is { } effects)
            effects.CustomShowEffect(Startup);
        else
            Startup();
    }

    public override void Startup()
    {
        (state, isShowAniComplete) = (ModuleState.OpenComplete, true);
        if (panel is IContainer container)
            container.Show();

        // A screen with nothing to show closes itself as it starts.
        if (!isShow && state != ModuleState.HideEffect)
            panel?.Visible = false;
    }

    public sealed override void Hide()
    {
        if (!isShow)
            return;

        (state, isShow) = (ModuleState.HideEffect, false);
        RegistNotices(false);
        HideEffect();
    }

    public override void HideEffect()
    {
        if (EffectPanel is { } effects)
            effects.CustomHideEffect(Reset);
        else
            Reset();
    }

    public override void Reset()
    {
        panel?.Visible = false;
        state = moduleDicVo switch
        {
            { DisposeNow: true } => ModuleState.DisposeNow,
            null or { IsDispose: true } => ModuleState.WaitDispose,
            _ => ModuleState.HideComplete,
        };
        if (panel is IContainer container)
            container.Hide();
    }

    /// <summary>Registers (true) or removes (false) the notices that the module hears while it is shown.</summary>
    public virtual void RegistNotices(bool isRegist)
    {
    }

    public virtual void Dispose()
    {
        panel?.Dispose();
        panel = null;
    }

    public void SetViewPoint(float x, float y) => panel?.Position = new Vector2(x, y);

    public void CloseModule(UiEventArgs click) => this.SendNotice(SystemEvent.CLOSE_MODULE, moduleName);

    public void Regist(string pkgName, string resName, Type classType) => UIUtl.Regist(pkgName, resName, classType);
}
