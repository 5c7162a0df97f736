using System.Globalization;

namespace GameLogic.LogicUI.Common;

/// <summary>An achievement and the day it was earned.</summary>
public partial class UI_ComAchievementRender
{
    /// <summary>The saved arguments begin with the game day; they are null while the achievement is open.</summary>
    public void UpdateAchievement(AchievementDicVo achievementDicVo, string? argsData)
    {
        txt_Time.Text = argsData is null
            ? LanguageUtl.GetL(LanIds.NotAchieved)
            : TextUtl.GetTimeDesc(int.Parse(argsData.Split(',')[0], CultureInfo.InvariantCulture));
        Greyed = argsData is null;
        txt_Desc.Text = achievementDicVo.RankDesc;
        ShowNew(false);
    }

    public void ShowNew(bool isNew) => txt_New.Visible = isNew;
}
