/*
 * Keeps a feed of short messages that rise from the bottom edge. MsgShow adds a pooled notice at
 * the end of the list, and TimeRepeat ages the notices and drops those whose time is up.
 */
namespace GameLogic.LogicUI.GameTop;

public partial class UI_GameTopMain
{
    private const float FeedInterval = 0.4f;
    private const float FeedRowHeight = 80f;
    private const float FeedSlideSeconds = 0.2f;

    private readonly List<UI_MsgNotice> notices = [];
    private int maxNoticeNum;

    private void MsgShow(string text)
    {
        UI_MsgNotice notice = UIPoolUtl.Inst.GetObject<UI_MsgNotice>(UI_MsgNotice.URL)!;
        notice.Show(text);
        notice.Position = FeedPosition(rowsUp: 0);
        InsertChild(notice, 0);
        notices.Add(notice);
        if (notices.Count > maxNoticeNum)
            DropNotice(0);
        SortNotices();
        SoundUtl.Inst.PlayEffect(SoundName.NewMsg);
    }

    private void SortNotices()
    {
        // The newest notice is last and takes the bottom row. With three notices, index 0 sits two
        // rows up, 160 above the bottom. Dropping index 0 leaves the others in their rows.
        for (int i = 0; i < notices.Count; i++)
        {
            // An earlier slide may still be running and would pull the notice to its old row.
            Tween.StopAll(notices[i]);
            notices[i].TweenPosition(FeedPosition(notices.Count - 1 - i), FeedSlideSeconds);
        }
    }

    private Vector2 FeedPosition(int rowsUp) => new(Width * 0.5f, Height - rowsUp * FeedRowHeight);

    private void TimeRepeat(TimerVO timer)
    {
        for (int i = 0; i < notices.Count; i++)
        {
            notices[i].TimeTick(timer.gapTimer);
            if (notices[i].NeedHide())
            {
                // RemoveAt shifts the later notices, so the scan ends after one removal.
                DropNotice(i);
                return;
            }
        }
    }

    private void DropNotice(int index)
    {
        notices[index].RemoveFromParent();
        UIPoolUtl.Inst.ReturnObject(notices[index]);
        notices.RemoveAt(index);
    }
}
