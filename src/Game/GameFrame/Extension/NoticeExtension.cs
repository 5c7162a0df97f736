/*
 * Forwards each call to the current game's one NoticeManager; the receiver only makes the methods
 * available and is not passed on, so a handler stays registered until it is removed with false.
 */
namespace GameFrame;

/// <summary>Lets any <see cref="INotice"/> register on the notice bus and send through it.</summary>
public static class NoticeExtension
{
    /// <summary>
    /// Registering a handler again moves it to the end instead of listing it twice. Removal goes by
    /// delegate equality, so pass the same method of the same object.
    /// </summary>
    public static void RegistNotice(this INotice _, bool isRegist, string eventType, Action handler) =>
        NoticeManager.Inst.RegistNotice(isRegist, eventType, handler);

    public static void RegistNotice<T1>(this INotice _, bool isRegist, Notice<T1> notice, Action<T1> handler) =>
        NoticeManager.Inst.RegistNotice(isRegist, notice, handler);

    public static void RegistNotice<T1, T2>(this INotice _, bool isRegist, Notice<T1, T2> notice, Action<T1, T2> handler) =>
        NoticeManager.Inst.RegistNotice(isRegist, notice, handler);

    public static void RegistNotice<T1, T2, T3>(
        this INotice _, bool isRegist, Notice<T1, T2, T3> notice, Action<T1, T2, T3> handler) =>
        NoticeManager.Inst.RegistNotice(isRegist, notice, handler);

    /// <summary>
    /// The handlers have run by the time this returns; with none registered, nothing happens.
    /// </summary>
    public static void SendNotice(this INotice _, string eventType) => NoticeManager.Inst.SendNotice(eventType);

    public static void SendNotice<T1>(this INotice _, Notice<T1> notice, T1 arg1) => NoticeManager.Inst.SendNotice(notice, arg1);

    public static void SendNotice<T1, T2>(this INotice _, Notice<T1, T2> notice, T1 arg1, T2 arg2) =>
        NoticeManager.Inst.SendNotice(notice, arg1, arg2);

    public static void SendNotice<T1, T2, T3>(this INotice _, Notice<T1, T2, T3> notice, T1 arg1, T2 arg2, T3 arg3) =>
        NoticeManager.Inst.SendNotice(notice, arg1, arg2, arg3);
}
