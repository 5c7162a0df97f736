using GameLogic.LogicUI.City;

namespace Varnholt.Harness;

/// <summary>The things a player does in a run, each as the taps and drags it takes, from whichever screen is open.</summary>
public sealed partial class Hands(HeadlessGame game)
{
    private const string CardPanel = "BuildCardChoosePanel";
    private const int MostPans = 8;

    private static readonly string[] CardTabs = ["内政", "工坊", "城防", "军事", "其他"];

    /// <summary>The part of the window that no control of the city screen covers.</summary>
    private static Rect OpenView =>
        Rect.FromCorners(Display.Size * new Vector2(0.36f, 0.25f), Display.Size * new Vector2(0.8f, 0.5f));

    private ScriptedPlayer Player => game.Player;

    private UI_CityMain City => game.MainPanel<UI_CityMain>(ModuleName.City);

    public void Build(BuildId id, GridCell anchor)
    {
        BuildDicVo row = Mayor.Row(id);
        ShowTown();
        BringIntoView(anchor.Center - CityBuildPreview.PointerOffset);
        if (!Player.Sees("list_Card"))
        {
            ShowBareTown();
            Player.Tap("CityMain/btn_Build");
        }

        UI_BuildCardChoosePanel cards = City.buildCardChoosePanel!;
        if (!cards.cardList.Contains(row))
            Player.Tap($"{CardPanel}/{CardTabs[Math.Min((int)row.BuildType, CardTabs.Length) - 1]}");
        Player.Drag($"list_Card/{cards.cardList.IndexOf(row)}/img_Bg", Mayor.DropPoint(anchor));
    }

    public void Repair()
    {
        ShowBareTown();
        Player.Tap("checkRepair/btn_Repair");
    }

    public void PlantFlag(GridCell cell)
    {
        ShowBareTown();
        BringIntoView(cell.Center - CityBuildPreview.PointerOffset);
        Player.Drag("rallyPointContainer1/img_Build", Mayor.DropPoint(cell));
    }

    /// <summary>Turns the order at the flag from holding to attacking, or back.</summary>
    public void ChangeOrder(DefendOrder from)
    {
        ShowBareTown();
        Player.Tap(from == DefendOrder.ATTACK ? "rallyPointContainer1/出击" : "rallyPointContainer1/坚守");
    }

    public void PickUp(EcsBoxVo box)
    {
        ShowBareTown();
        BringIntoView(box.position);
        if (EcsFightManager.Inst.isRunning)
            Player.TapAt(Mayor.WindowPoint(box.position));
    }

    /// <summary>Takes a level's rewards, hears the adviser out and closes what was left open over the screens.</summary>
    public void AnswerDialogs()
    {
        if (Player.Sees("EcsFightRewardPanel"))
            Player.Tap("EcsFightRewardPanel/btn_Reward");
        while (Player.Sees("DialogShow"))
            Player.Tap("DialogShow");
        if (Player.Sees("TechnologyStudyPanel"))
            Player.Tap("TechnologyStudyPanel/btn_Close");
    }

    /// <summary>Leaves every window and puts the cards away.</summary>
    public void ShowBareTown()
    {
        ShowTown();
        if (City.buildCardChoosePanel is not { Visible: true } panel)
            return;

        try
        {
            Player.Tap($"{CardPanel}/btn_Close");
        }
        catch (ScriptException) when (!panel.Visible)
        {
            // It showed a building that has just fallen.
        }
    }

    private void ShowTown()
    {
        if (Windows.Any(GameUIManager.Inst.HasOpen))
            OpenTab("btn_City");
    }

    private void BringIntoView(Vector3 worldPoint)
    {
        Rect view = OpenView;
        Vector2 middle = view.Center;
        for (int pans = 0; pans < MostPans && !view.Contains(Mayor.WindowPoint(worldPoint)); pans++)
        {
            Vector2 opposite = 2 * middle - Mayor.WindowPoint(worldPoint);
            Player.Drag(middle, Vector2.Clamp(opposite, Vector2.One, Display.Size - Vector2.One));
        }
    }
}
