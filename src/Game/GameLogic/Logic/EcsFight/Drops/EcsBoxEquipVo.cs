namespace GameLogic.Logic;

/// <summary>A box that holds a piece of equipment, tinted by its quality.</summary>
public sealed class EcsBoxEquipVo : EcsBoxVo
{
    public required EquipDicVo rewardEquipDicVo { get; set; }

    public override (int Model, Vector4 Tint) Look => (ModelName.Model_BoxTreasure, rewardEquipDicVo.Quality switch
    {
        2 => new Vector4(0, 0.5f, 2, 1),
        3 => new Vector4(2, 2, 0, 1),
        4 => new Vector4(3, 0.3f, 0, 1),
        5 => new Vector4(0, 2, 0, 1),
        _ => PlainTint,
    });
}
