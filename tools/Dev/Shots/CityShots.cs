/*
 * Plays a town in a headless game from its first card to the results of its battles, saving a
 * picture of the city screen along the way. The steps of Run share one game and must keep their
 * order: the building panels need the town that GrowTown makes, and the results follow the battle.
 * Gifts, items and results are given directly, while cards and buttons are worked by the pointer.
 * Shoot lets the game run for a while before each picture, so every picture also moves the town's
 * time on.
 */
using GameLogic.LogicUI.City;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The city screen, from a new town's first card to the end of its run.</summary>
internal sealed class CityShots : ShotScript, INotice
{
    /// <summary>
    /// Each entry is one building, so repeats count: two woodcutter's huts and three houses.
    /// </summary>
    private static readonly BuildId[] Trades =
    [
        BuildIds.WoodcutterHut, BuildIds.WoodcutterHut, BuildIds.FarmerHut, BuildIds.House, BuildIds.House, BuildIds.House,
        BuildIds.Smelter, BuildIds.TradeStation, BuildIds.InfantryCamp,
    ];

    private HeadlessGame game = null!;

    private static EcsFightManager Fight => EcsFightManager.Inst;

    private static BattleVo Battle => FightDataProxy.Inst.BattleVo!;

    private ScriptedPlayer Player => game.Player;

    protected override void Run()
    {
        game = new HeadlessGame().EnterTown();
        ShowCards();
        GrowTown();
        ShowBuildings();
        ShowRallyPoint();
        ShowDebugControls();
        ShowBattle();
        ShowResults();
    }

    /// <summary>
    /// A building of this kind must already stand. The house, the smelter and the camp come from
    /// GrowTown, so this is of use only after it.
    /// </summary>
    private static BuildVo First(BuildId id) => BuildDataProxy.Inst.GetBuildVo(id)!;

    private void Shoot(string name, float afterSeconds = 0.5f)
    {
        Player.Wait(afterSeconds);
        Save("city-" + name);
    }

    private void ShowCards()
    {
        Shoot("new");
        Player.Tap("btn_Build");
        Shoot("cards");
        // Hold presses without letting go, so the card is still being carried when the picture is
        // taken; Release ends it.
        Player.Hold(Player.PointOf("list_Card/1/img_Bg"));
        // Asks for a free cell near the point given, so that the hut can be placed where the
        // pointer stops.
        Player.MoveTo(Mayor.DropPoint(Mayor.FreeCell(BuildIds.WoodcutterHut, new Vector3(-20, 0, 8))));
        Shoot("placing");
        Player.Release();
        ShowPlacingAbovePanel();
        Player.Tap("军事");
        Player.Drag("list_Card/1/img_Bg", Display.Size / 2);
        Shoot("cards-locked");
        Player.Tap("其他");
        Player.Tap("list_Card/3/img_Bg");
        Shoot("cards-described");
        Player.Tap("BuildCardChoosePanel/btn_Close");
    }

    // Carried just above the open panel, the building waits in the nearest room there; put back on the cards after.
    private void ShowPlacingAbovePanel()
    {
        Widget panel = Player.Find<Widget>("BuildCardChoosePanel/list_Card").Parent!;
        Player.Hold(Player.PointOf("list_Card/1/img_Bg"));
        // The point is 80% across the panel and 12 units above its top edge. ToStage and the
        // stage's scale turn it into the coordinates the pointer uses.
        Player.MoveTo(panel.ToStage(new Vector2(panel.Width * 0.8f, -12)) * Stage.Scale);
        Shoot("placing-above-panel");
        Player.MoveTo(Player.PointOf("list_Card/2/img_Bg"));
        Player.Release();
    }

    private void GrowTown()
    {
        ItemDataProxy.Inst.AddItems([new(ItemID.FOOD, 900), new(ItemID.WOOD, 700), new(ItemID.IRON, 60), new(ItemID.COIN, 1260)]);
        // The camp is asked for at z 100, towards the walls that ShowBattle puts at z 146; the
        // others share one point in the town.
        foreach (BuildId id in Trades)
            Mayor.Gift(id, id == BuildIds.InfantryCamp ? new Vector3(50, 0, 100) : new Vector3(-4, 0, 10));
        // The town works for 110 seconds first, so the picture shows it running and not just
        // built.
        Shoot("town", 110);
    }

    private void ShowBuildings()
    {
        // Takes the smelter to 60% of its health, 200 to 120 for instance, before its panel is
        // shown as info-forge.
        UnitVoManager.Inst.GetEcsBuildVoByBuildKey(First(BuildIds.Smelter).buildKey)!.hp *= 0.6f;
        (string Name, BuildId Id)[] kinds =
        [
            ("hut", BuildIds.WoodcutterHut), ("house", BuildIds.House), ("field", BuildIds.Forest), ("forge", BuildIds.Smelter),
            ("hall", BuildIds.Hall), ("station", BuildIds.TradeStation), ("camp", BuildIds.InfantryCamp),
        ];
        foreach ((string name, BuildId id) in kinds)
        {
            // Selecting by notice and not by tap works wherever the building stands on the screen.
            this.SendNotice(NoticeEvent.BUILD_SELECTED, First(id));
            Shoot("info-" + name);
        }

        // This closes the building panel when it ends, so the notice after it selects a hut again.
        ShowShortOfHands();
        this.SendNotice(NoticeEvent.BUILD_SELECTED_ALL, First(BuildIds.WoodcutterHut));
        Player.Tap("btn_AllRest");
        Shoot("info-all");
        Player.Tap("BuildCardChoosePanel/btn_Close");
    }

    // A hut built after the food ran out, and what its panel says; then a tap on the food pill.
    private void ShowShortOfHands()
    {
        // Kept so that the same amount can be given back below; later steps then go on with a fed
        // town.
        int food = ItemDataProxy.Inst.GetItemNum(ItemID.FOOD);
        ItemDataProxy.Inst.PayItem(ItemID.FOOD, food);
        BuildVo hut = Mayor.Gift(BuildIds.QuarrymanHut, new Vector3(-4, 0, 10));
        // Gives the game a second to find the hut short of hands before its panel opens.
        Player.Wait(1);
        this.SendNotice(NoticeEvent.BUILD_SELECTED, hut);
        Shoot("info-short-of-hands");
        Player.Tap("list_Res/0");
        Shoot("food-pill-named", 0.2f);
        ItemDataProxy.Inst.AddItem(ItemID.FOOD, food);
        Player.Tap("BuildCardChoosePanel/btn_Close");
        Shoot("recruit-paid", 0.6f);
    }

    private void ShowRallyPoint()
    {
        // Unlocked before the tap, since the rally points belong to this technology.
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.RallyPoints, 1);
        Player.Tap("btn_Formation");
        Shoot("rally");
        Player.Tap("btn_PackUp");
    }

    private void ShowDebugControls()
    {
        App.isDebug = true;
        this.SendNotice(NoticeEvent.RELEASE_CHANGE);
        Player.Tap("btn_Choose");
        Player.Tap("btn_Debug");
        Shoot("debug");
        Player.Tap("FightDebugContainer/btn_Close");
        // Turned off and announced again, so that the battle pictures are without debug controls.
        App.isDebug = false;
        this.SendNotice(NoticeEvent.RELEASE_CHANGE);
    }

    private void ShowBattle()
    {
        // Three walls 8 units apart, with the tower 16 units behind the middle one.
        foreach (int x in (int[])[42, 50, 58])
            Mayor.Gift(BuildIds.WoodWall, new Vector3(x, 0, 146));
        Mayor.Gift(BuildIds.WoodTower, new Vector3(50, 0, 130));
        Player.Tap("btn_GateCamera");
        Player.Tap("btn_Fight");
        Player.WaitUntil(() => Player.Sees("enemyDialog"), 60);
        Shoot("wave");

        // Adds units to both sides at once, so that the fight does not depend on what the town has
        // trained.
        Fight.WaveSpawner.AddUnit(ForceType.Blue, 30, null);
        Fight.WaveSpawner.AddUnit(ForceType.Red, 20, null);
        UI_PopContainer pops = game.MainPanel<UI_CityMain>(ModuleName.City).popContainer;
        // More than 8 health displays mean that many units are in the fight; the wait gives up
        // after 90 seconds.
        Player.WaitUntil(() => pops.hpStatePops.Count > 8, 90);
        Shoot("fight", 1);
        Fight.SkipToBoss();
        Shoot("boss", 3);
    }

    private void ShowResults()
    {
        // Set before the notice, so that the result has points to show when it opens.
        Battle.rewardPoint = 42;
        UI_CityMain city = game.MainPanel<UI_CityMain>(ModuleName.City);
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        Shoot("lost", 1);
        // The same result panel is switched to a win by hand; it exists only because the notice
        // above opened it.
        city.fightResult!.ShowWin();
        Shoot("won", 1);
        (Battle.isComplete, Battle.isFightForever, Battle.levelStep) = (true, true, Battle.levelDicVos.Count + 4);
        FightDataProxy.Inst.AddHookVo(new HookVo { chapterId = 1, totalTime = 600 });
        // The battle now counts as complete and endless, 4 steps past its listed levels, so the
        // same call shows a fall after victory and not the plain loss.
        city.fightResult.ShowFail();
        Shoot("fell-after-victory", 1);
        // Removes the expedition added for that picture.
        FightDataProxy.Inst.hookVos.Clear();
    }
}
