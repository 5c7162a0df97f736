namespace GameLogic.LogicUI.CardChoose;

/// <summary>The weighted draw of a hand of technology cards.</summary>
public static class CardDeck
{
    private const int HandSize = 3;
    private const int WeightPerLevel = 20;

    /// <summary>The level reached in this run; 0 when it was never studied.</summary>
    public static int Level(this TechnologyDicVo card) => TechnologyDataProxy.Inst.GetTechnologyVoById(card.Id)?.lv ?? 0;

    public static TechnologyLevelDicVo? NextLevel(this TechnologyDicVo card) =>
        DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(card.Id, card.Level() + 1);

    /// <summary>Up to three cards, no two of one group. What a drawn card rules out leaves the pool, so the draw ends.</summary>
    public static List<TechnologyDicVo> Draw(IEnumerable<TechnologyDicVo> cards)
    {
        List<TechnologyDicVo> pool = [.. cards];
        List<TechnologyDicVo> hand = [];
        while (hand.Count < HandSize && pool.Count > 0)
        {
            TechnologyDicVo drawn = Pick(pool);
            hand.Add(drawn);
            pool.RemoveAll(card => card.Id == drawn.Id || (drawn.ChooseGroup > 0 && card.ChooseGroup == drawn.ChooseGroup));
        }

        return hand;
    }

    private static int Weight(TechnologyDicVo card) => WeightPerLevel * (card.Level() + 1);

    private static TechnologyDicVo Pick(List<TechnologyDicVo> pool)
    {
        int roll = Dice.Range(0, pool.Sum(Weight));
        int total = 0;
        return pool.First(card => (total += Weight(card)) > roll);
    }
}
