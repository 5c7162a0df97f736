namespace GameLogic.Data;

/// <summary>One card of the choice offered during a battle.</summary>
public sealed class CardVo
{
    public CardType cardType;
    public GeneralDicVo? generalDicVo;
    public TechnologyDicVo? technologyDicVo;
}
