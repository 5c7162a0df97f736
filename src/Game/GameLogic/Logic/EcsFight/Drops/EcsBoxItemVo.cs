namespace GameLogic.Logic;

/// <summary>A box that holds an item.</summary>
public sealed class EcsBoxItemVo : EcsBoxVo
{
    public required ItemVo rewardItemVo;

    public override (int Model, Vector4 Tint) Look =>
        rewardItemVo.itemId == ItemID.LINGPAI ? (OtherModel.Chest, new Vector4(3, 0, 0, 1)) : (OtherModel.Coin, Vector4.Zero);
}
