/*
 * Fills one card from a CardVo. A technology card gets its title and icon straight away.
 */
namespace GameLogic.LogicUI.CardChoose;

/// <summary>One card: the next level of a technology that lasts for the battle.</summary>
public partial class UI_CardChooseRender
{
    public CardVo cardVo { get; set; } = null!;

    public void UpdateTechnology(CardVo card)
    {
        cardVo = card;
        if (card is { cardType: CardType.Technology, technologyDicVo: { } technology })
            ShowTechnologyInfo(technology);
    }

    private void ShowTechnologyInfo(TechnologyDicVo technology)
    {
        Title = technology.Name;
        img_Icon.Url = ResUtl.GetCommonUrl(technology.Icon);
        // Only a DanJu technology that has a next level goes on to description, level and targets;
        // the level shown is the next one.
        if (technology.TechType != TechnologyType.DanJu || technology.NextLevel() is not { } next)
            return;

        txt_Desc.Text = next.Desc;
        txt_Lv.Text = TextUtl.GetLv(next.Level);
        comUnitType.ShowTargetOf(technology);
    }
}
