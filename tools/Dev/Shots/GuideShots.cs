/*
 * Saves the tabs with a message and an unlock tip raised by notices, then a tutorial dialog, then
 * the unlock tips called straight on the guide's panel. The dialog is tapped before the last
 * picture, since it would otherwise still be open.
 */
using GameLogic.LogicUI.Guide;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The tabs with their messages, and the tutorial's dialogs.</summary>
internal sealed class GuideShots : ShotScript, INotice
{
    protected override void Run()
    {
        HeadlessGame game = new HeadlessGame().EnterTown();
        this.SendNotice(NoticeEvent.MSG_NEW, "新的武将已经入列。");
        this.SendNotice(NoticeEvent.UNLOCK_TIPS_SHOW, LanIds.GuideTechnologyTips);
        Shoot("tabs-messages");

        game.Host.Run(5f);
        GuideDataProxy.Inst.NextGuide(GuideIds.VisitDialog);
        Shoot("guide-dialog");

        game.Player.Tap("DialogShow");
        game.Player.Tap("btn_City");
        game.MainPanel<UI_GuideMain>(ModuleName.Guide).ShowUnlockTips().ShowCitySizeUnlock();
        Shoot("guide-unlock");

        void Shoot(string name)
        {
            game.Host.Run(1f);
            Save(name);
        }
    }
}
