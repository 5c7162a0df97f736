/*
 * Plays one headless game from role creation through the town's settings to the start screen,
 * saving a picture at each stop. The three parts share the game field and must keep their order:
 * the first boots the game, the second enters the town from it, and the third alters its data and
 * replaces it with restarted games. Their pictures all go through Shoot.
 */
using GameLogic.LogicUI;
using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.CreateRole;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The new-player flow, the settings, the caravans' orders, the start screen and the update gift.</summary>
internal sealed class ShellShots : ShotScript
{
    private HeadlessGame game = null!;

    protected override void Run()
    {
        ShootNewPlayer();
        ShootSettings();
        ShootStartScreen();
    }

    private void ShootNewPlayer()
    {
        game = new HeadlessGame(prepare: () => Application.Version = "1.2.0").Boot();
        Shoot("role-name");
        game.Player.Tap("btn_Ok");
        Shoot("role-advice");

        game.MainPanel<UI_CreateRoleMain>(ModuleName.CreateRole).completePanel!.Hide();
        // This panel is created and layered by hand instead of being reached by taps, so it is
        // also removed by hand before the next part enters the town.
        var choice = UI_FirstGeneralPanel.CreateInstance();
        GameUIManager.Inst.AddToLayerAndFullScreeen(choice, ModuleLayerType.alert);
        choice.Show();
        Shoot("role-first-general", "list_General/1");
        choice.HideAndRemoveFromParent();
    }

    private void ShootSettings()
    {
        game.EnterTown().OpenModule<Panel>(ModuleName.SellSetting);
        game.Player.Tap("list_Setting/1/btn_Open");
        game.Player.Tap("list_Setting/1/btn_Limit");
        game.Player.Slide("list_Setting/1/barProgress", 30);
        Shoot("caravans-sell");
        game.Player.Tap("买入");
        Shoot("caravans-buy", "list_Setting/1/btn_Open");
        game.Player.Tap("SellSettingMain/btn_Close");

        Retinue.Recruit(6);
        var chooser = UI_ComGeneralChoosePanel.CreateInstance();
        chooser.Show(GeneralDataProxy.Inst.GeneralVos.Skip(1).ToList());
        chooser.ShowCurrentGeneralInfo(GeneralDataProxy.Inst.firstGeneralVo);
        GameUIManager.Inst.AddToLayerAndFullScreeen(chooser, ModuleLayerType.alert);
        Shoot("general-chooser");
        chooser.HideAndRemoveFromParent();

        Shoot("settings", "btn_Setting");
        Shoot("settings-give-up", "btn_Again");
    }

    private void ShootStartScreen()
    {
        // The score, hook and achievement are set on the running game before Restart, because the
        // start screen is pictured only after the reboot.
        FightDataProxy.Inst.BattleVo!.rewardPoint = 35;
        FightDataProxy.Inst.AddHookVo(new HookVo { chapterId = 1, totalTime = 600 });
        AchievementDicVo first = DicManager.Inst.AchievementDicTable.GetRankAchievementDicVos()[0];
        PlayerDataProxy.Inst.ChangeAchievement(new AchievementVo { achievementId = first.Id, args = "123", isNew = true });
        game = game.Restart(prepare: () => Application.Version = "1.2.0").Boot();
        Shoot("start");
        Shoot("start-again", "btn_Again");

        FightDataProxy.Inst.BattleVo!.isFail = true;
        game = game.Restart(prepare: () => Application.Version = "1.2.0").Boot();
        MsgUtl.ShowMsgById(LanIds.NameRequired);
        Shoot("start-lost-with-toast");

        // This is the one start that does not set the version to 1.2.0 first, and the update gift
        // is pictured after it.
        game = game.Restart().Boot();
        Shoot("update-gift");
    }

    private void Shoot(string name, string? afterTapping = null)
    {
        // The tap comes before the run, so what it opens has 1.2 seconds of game time to settle
        // before the picture is saved.
        if (afterTapping is not null)
            game.Player.Tap(afterTapping);
        game.Host.Run(1.2f);
        Save(name);
    }
}
