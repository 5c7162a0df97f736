/*
 * Turns level and building notices into messages that wait in a queue until the feed shows them.
 * Post only enqueues; the timer started in Startup drives the feed through ShowMsg, which makes
 * alerts with MakeAlert and runs down their time. Reset stops the timer and clears the feed.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The feed that tells of a level's start and end and of fallen buildings.</summary>
public partial class UI_NoticeMsg : IContainer
{
    public const float offsetY = 45;
    public const float popDurTime = 3;

    private const float TickTime = 0.2f;

    public Queue<MsgAlertVo> msgAlertVos => Feed.Waiting;

    public IReadOnlyList<UI_NoticeMsgAlert> popItems => Feed.Shown;

    /// <summary>
    /// Made on first use, because it needs this widget as its parent. The last argument is how the
    /// feed ages an alert by the seconds of a tick.
    /// </summary>
    private PopFeed<MsgAlertVo, UI_NoticeMsgAlert> Feed =>
        field ??= new(this, offsetY, MakeAlert, static (alert, seconds) => alert.durTime -= seconds);

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.TOWN_BUILD_DESTORY_BY_HIT, BuildDestory);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_START, StartFight);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_COMPLETE, LevelComplete);
    }

    public void Startup() => TimerUtl.Inst.Regist(TickTime, TimerUtl.Forever, TimerRepeat);

    public void Reset()
    {
        // The timer goes first, so that no later tick works on the cleared feed.
        TimerUtl.Inst.UnRegist(TimerRepeat);
        Feed.Clear();
    }

    public void ShowMsg(float deltaTime) => Feed.Tick(deltaTime);

    private static UI_NoticeMsgAlert MakeAlert(MsgAlertVo message)
    {
        // Alerts come from a pool, so text, position and time are all set anew here. With 3
        // seconds and ticks of 0.2, an alert lasts about 15 ticks.
        UI_NoticeMsgAlert alert = PopPool.Take<UI_NoticeMsgAlert>(UI_NoticeMsgAlert.URL);
        alert.ShowInfo(message);
        (alert.Position, alert.durTime) = (Vector2.Zero, popDurTime);
        return alert;
    }

    private void TimerRepeat() => ShowMsg(TickTime);

    private void BuildDestory(BuildVo buildVo) => Post(MsgAlertVo.BuildDestroyed, LanIds.BuildDestroyed, buildVo.dicVo.Name);

    private void StartFight() => Post(MsgAlertVo.LevelStarted, LanIds.LevelStarted);

    private void LevelComplete() => Post(MsgAlertVo.LevelWon, LanIds.LevelWon);

    private void Post(int type, LanID text, params object?[] fillIns) =>
        msgAlertVos.Enqueue(new MsgAlertVo(type, LanguageUtl.GetL(text, fillIns)));
}
