/*
 * Speaks the adviser's text for one tutorial step and asks for the following step once it is
 * dismissed. InitPanel takes the step's id and fills in the texts, and canClose turns true only
 * when the t_Show animation ends. A tap before that is ignored.
 */
using GameLogic.LogicUI.EcsFight;

namespace GameLogic.LogicUI.Guide;

/// <summary>The adviser's dialog. Tapping it away moves the tutorial on.</summary>
public partial class UI_DialogShow : IContainer
{
    private GuideId currentGuideId;
    private bool canClose;
    private LevelResultGiveWay? giveWay;

    public void InitPanel(object? args)
    {
        currentGuideId = (GuideId)args!;
        ShowGuide();
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, Clicked, GuideComplete);

        // A level may end while the dialog waits: its result comes first, and the dialog after it.
        giveWay ??= new LevelResultGiveWay(this, ComeBack);
        giveWay.Attend(isRegist);
    }

    public void Startup()
    {
        canClose = false;
        SoundUtl.Inst.PlayEffect(SoundName.TipsShow);
    }

    private void ComeBack()
    {
        canClose = false;
        ShowGuide();
    }

    private void ShowGuide()
    {
        if (GuideLesson.At(currentGuideId) is { } lesson)
            ShowContent(lesson.Content, lesson.Tips);
    }

    private void ShowContent(LanID contentId, LanID tipsId)
    {
        txt_Content.Text = LanguageUtl.GetL(contentId);
        txt_Tips.Text = LanguageUtl.GetL(tipsId);
        t_Show.Play(() => canClose = true);
    }

    private void GuideComplete()
    {
        if (!canClose)
            return;

        this.HideAndRemoveFromParent();
        // The panel is hidden before the next step is asked for, because UI_GuideMain keeps a
        // single dialog and shows the same instance again for a later step.
        if (GuideLesson.At(currentGuideId)?.Next is GuideId next)
            GuideDataProxy.Inst.NextGuide(next);
    }
}
