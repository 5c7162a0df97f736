/*
 * Picks the box's model and tint from its item: a single item id gets the treasure box, the others
 * the coin box.
 */
namespace GameLogic.Logic;

/// <summary>A box that holds an item.</summary>
public sealed class EcsBoxItemVo : EcsBoxVo
{
    public required ItemVo rewardItemVo { get; set; }

    public override (int Model, Vector4 Tint) Look =>
        rewardItemVo.itemId == ItemID.LINGPAI
            ? (ModelName.Model_BoxTreasure, new Vector4(3, 0, 0, 1))
            : (ModelName.Model_BoxCoin, Vector4.Zero);
}
