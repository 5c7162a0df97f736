using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI;

/// <summary>Shows toasts, alert dialogs and pop-ups, all from the shared pool.</summary>
public static class MsgUtl
{
    private const int TipsPage = 0;
    private const int ConfirmPage = 1;

    // Clear of the pointer and of the finger.
    private const float PointerGap = 36;

    // How far a pop is moved along at a time in search of a clear spot.
    private const float ShiftStep = 16;
    private const int RowsTried = 4;

    public static void ShowMsgById(LanID id, params object?[] replaceArr) => ShowMsg(LanguageUtl.GetL(id, replaceArr));

    /// <summary>Toasts are not queued: each is shown at once and removes itself.</summary>
    public static void ShowMsg(string msgStr)
    {
        // The rules also speak before the common package is loaded, and where there are no screens at all.
        if (UIPoolUtl.Inst.GetObject<UI_MessageRender>(UI_MessageRender.URL) is not { } toast)
        {
            LogUtl.Log(msgStr);
            return;
        }

        GameUIManager.Inst.AddToLayer(toast, ModuleLayerType.alert);
        toast.txt_info.Text = msgStr;
        toast.t_pop.Play(() =>
        {
            toast.RemoveFromParent();
            UIPoolUtl.Inst.ReturnObject(toast);
        });
    }

    /// <summary>The dialog stays on the page that its last user left it on.</summary>
    public static UI_AlertPanel ShowAlert1(string titleStr, string msgStr, Action? sureCall, Action? cancelCall = null)
    {
        UI_AlertPanel alert = Take<UI_AlertPanel>(UI_AlertPanel.URL);
        alert.ShowAlert(titleStr, msgStr, sureCall, cancelCall);
        ContainerExtension.Show(alert);
        GameUIManager.Inst.AddToLayerAndFullScreeen(alert, ModuleLayerType.alert);
        return alert;
    }

    /// <summary>A question with a confirm and a cancel button.</summary>
    public static void ShowAlert2(string titleStr, string msgStr, Action? sureCall, Action? cancelCall = null) =>
        ShowAlert1(titleStr, msgStr, sureCall, cancelCall).c_State.Page = ConfirmPage;

    public static void ShowTips(LanID titleLanId, LanID contentLanId, Action? sureCall = null) =>
        ShowTips(titleLanId, LanguageUtl.GetL(contentLanId), sureCall);

    public static void ShowTips(LanID titleLanId, string msgStr, Action? sureCall = null) =>
        ShowAlert1(LanguageUtl.GetL(titleLanId), msgStr, sureCall).c_State.Page = TipsPage;

    /// <summary>Says a few words just above a point of the stage, where the player's eyes are, and lets them fade.</summary>
    public static void ShowMsgAt(string msgStr, Vector2 stagePoint)
    {
        if (UIPoolUtl.Inst.GetObject<UI_ComPopTxt>(UI_ComPopTxt.URL) is not { } pop)
        {
            LogUtl.Log(msgStr);
            return;
        }

        pop.txt_Info.Text = msgStr;
        GameUIManager.Inst.AddToLayer(pop, ModuleLayerType.alert);
        pop.Position = pop.Parent!.FromStage(ClearSpotNear(stagePoint, pop.Size, pop.txt_Info.Parent!.Size));
        pop.t_Pop.Play(() =>
        {
            pop.RemoveFromParent();
            ReturnPoxTxt(pop);
        });
    }

    /// <summary>
    /// Where a pop of that size goes by a point: just above it, unless that would cover a screen; else on the nearest row
    /// under it, as near below the point as the plate in the pop's middle can be moved along without covering one.
    /// </summary>
    private static Vector2 ClearSpotNear(Vector2 stagePoint, Vector2 size, Vector2 plate)
    {
        Vector2 Fit(Vector2 corner) => Vector2.Clamp(corner, Vector2.Zero, Vector2.Max(Vector2.Zero, Stage.Size - size));
        Vector2 above = Fit(stagePoint - new Vector2(size.X / 2, size.Y + PointerGap));
        IEnumerable<Vector2> rows = Enumerable.Range(0, RowsTried)
            .Select(row => Fit(stagePoint + new Vector2(-size.X / 2, PointerGap + row * size.Y)))
            .Prepend(above);
        IEnumerable<int> shifts =
            Enumerable.Range(0, (int)(Stage.Size.X / ShiftStep)).SelectMany(step => new[] { step, -step }).Distinct();
        Vector2 margin = (size - plate) / 2;
        return rows.SelectMany(row => shifts.Select(shift => Fit(row + new Vector2(shift * ShiftStep, 0))))
            .FirstOrDefault(corner => IsClear(corner + margin, plate), above);
    }

    private static bool IsClear(Vector2 corner, Vector2 size)
    {
        for (float y = 0; y <= size.Y; y += size.Y / 2)
        {
            for (float x = 0; x <= size.X; x += Math.Min(ShiftStep, size.X))
            {
                if (GameLogic.Logic.WorldPointer.IsScreenAt(corner + new Vector2(x, y)))
                    return false;
            }
        }

        return true;
    }

    /// <summary>The caller places it, and takes it off the stage before returning it.</summary>
    public static UI_ComPopTxt ShowPopTxt(string textStr)
    {
        UI_ComPopTxt popTxt = Take<UI_ComPopTxt>(UI_ComPopTxt.URL);
        popTxt.txt_Info.Text = textStr;
        return popTxt;
    }

    public static void ReturnPoxTxt(UI_ComPopTxt popTxt) => UIPoolUtl.Inst.ReturnObject(popTxt);

    public static UI_ComPopItem ShowPopItem(ItemVo itemVo)
    {
        UI_ComPopItem popItem = Take<UI_ComPopItem>(UI_ComPopItem.URL);
        popItem.img_Icon.Url = ResUtl.GetCommonUrl(itemVo.dicVo.Icon);
        popItem.txt_Num.Text = TextUtl.GetX(itemVo.num);
        return popItem;
    }

    public static void ReturnPopItem(UI_ComPopItem popItem) => UIPoolUtl.Inst.ReturnObject(popItem);

    private static T Take<T>(string url) where T : Widget =>
        UIPoolUtl.Inst.GetObject<T>(url) ?? throw new InvalidOperationException("The common UI package is not loaded and bound.");
}
