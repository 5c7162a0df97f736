namespace GameLogic.Logic;

/// <summary>A box that gives the player's whole side a buff.</summary>
public sealed class EcsBoxBuffVo : EcsBoxVo
{
    public TechnologyId technologyId { get; set; }

    public override (int Model, Vector4 Tint) Look =>
        (ModelName.Model_Book_Blue + Math.Max(0, Array.IndexOf(DropTalent.Buffs, technologyId)), PlainTint);
}
