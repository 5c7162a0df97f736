namespace GameLogic.LogicUI.City;

/// <summary>One level in the tester's list.</summary>
public partial class UI_FightLevelChooseRender
{
    public LevelDicVo? levelDicVo { get; set; }

    public void ShowLevelInfo(LevelDicVo level)
    {
        levelDicVo = level;
        txt_Name.Text = $"{level.LevelId}";
    }
}
