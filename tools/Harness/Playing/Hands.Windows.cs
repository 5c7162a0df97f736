using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.General;

namespace Varnholt.Harness;

// What is done in the windows behind the tabs.
public sealed partial class Hands
{
    private static readonly string[] Windows = [ModuleName.General, ModuleName.EcsFight, ModuleName.EcsTechnology];
    private static readonly string[] TreeTabs = ["城池", "精兵", "缴获", "锦囊"];

    /// <summary>By the city screen's button, since the tab is away while a level runs.</summary>
    public void Study(TechnologyUnlockDicVo step)
    {
        if (!GameUIManager.Inst.HasOpen(ModuleName.EcsTechnology))
        {
            ShowBareTown();
            Player.Tap("CityMain/btn_Technology");
            game.Settle();
        }

        string node = $"t_{(int)step.TechId}";
        if (!Player.Sees(node))
            Player.Tap($"EcsTechnologyMain/{TreeTabs[step.Group - 1]}");
        Player.Tap(node);
        Player.Tap("TechnologyStudyPanel/btn_Study");
        AnswerDialogs();
    }

    /// <summary>Spends the points on the cheapest next level again and again; of equals, on the one named first.</summary>
    public void LearnTalents(IReadOnlyList<TechnologyId> wanted)
    {
        List<TechnologyDicVo> book = DicManager.Inst.TechnologyDicTable.GetnaturalTechnologyDicVo();
        IEnumerable<TechnologyUnlockDicVo> steps = wanted
            .SelectMany(DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockGroupById)
            .Where(step => step.TechLv > (PlayerDataProxy.Inst.GetUnlcokMaxTechnologyLevelDicVo(step.TechId)?.Level ?? 0))
            .OrderBy(step => step.Natural);

        Player.Tap("btn_Book");
        foreach (TechnologyUnlockDicVo step in steps.TakeWhile(step => step.Natural <= PlayerDataProxy.Inst.Natural))
            Player.Tap($"list_Natural/{book.FindIndex(talent => talent.Id == step.TechId)}/btn_Study");
        Player.Tap("NaturalChoosePanel/btn_Ok");
    }

    /// <summary>Takes the run's points, without the video that would double them.</summary>
    public void EndRun()
    {
        Player.WaitUntil(() => City.fightResult is { showComplete: true });
        Player.Tap("FightResult/btn_New");
        Player.Tap("AlertPanel/btn_Cancel");
        game.Settle();
    }

    public void Visit()
    {
        OpenWindow(ModuleName.General, "btn_General");
        Player.Tap("btn_Visit");
        Player.Tap("btn_Get");
    }

    /// <summary>Fills a slot with the best free general, whom the chooser offers first.</summary>
    public void Field(int slot)
    {
        OpenWindow(ModuleName.EcsFight, "btn_Ecs");
        Player.Tap($"EcsFightMain/list_General/{slot}");
        Player.Tap("btn_Select");
    }

    public void Train(GeneralVo general)
    {
        Select(general);
        Player.Tap("GeneralMain/btn_Upgrade");
        Player.Tap("GeneralUpgradePanel/btn_Upgrade");
        Player.Tap("GeneralUpgradePanel/btn_Close");
    }

    public void Equip(GeneralVo general)
    {
        Select(general);
        Player.Tap("btn_AutoEquip");
    }

    private void Select(GeneralVo general)
    {
        OpenWindow(ModuleName.General, "btn_General");
        ListView list = game.MainPanel<UI_GeneralMain>(ModuleName.General).list_General;
        Player.Tap(list.Children.OfType<UI_ComGeneralRender>().First(cell => cell.generalVo == general));
    }

    private void OpenWindow(string module, string tab)
    {
        if (!GameUIManager.Inst.HasOpen(module))
            OpenTab(tab);
    }

    private void OpenTab(string tab)
    {
        Player.Tap($"GameTopMain/{tab}");
        game.Settle();
    }
}
