namespace GameLogic.Core;

/// <summary>Shows toasts and alert dialogs.</summary>
public static class MsgUtl
{
    public static void ShowMsgById(LanID id, params object?[] replaceArr) => ShowMsg(LanguageUtl.GetL(id, replaceArr));

    public static void ShowMsg(string msgStr) => LogUtl.Log(msgStr); // PENDING: the toast, UI_MessageRender of the Common package
}
