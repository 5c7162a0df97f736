/*
 * Holds one fixed flight profile per kind of shot and builds flying units from it. Of finds the
 * profile of a plain ranged attack and throws for any other id; Volley shares the Skill id and is
 * therefore taken from its field directly.
 */
namespace GameLogic.Logic;

/// <summary>How the shots of one kind of attack look and fly.</summary>
internal sealed record Projectile(AttackId Kind, int Model, float FlightTime, float Arc, float StartLift = 0, float EndLift = 0)
{
    public static readonly Projectile Volley = new(AttackIds.Skill, ModelName.Model_ArrowFire, FlightTime: 0.3f, Arc: 4);

    private static readonly Projectile Arrow =
        new(AttackIds.Arrow, ModelName.Model_Arrow, FlightTime: 0.5f, Arc: 4, StartLift: 1.5f, EndLift: 1);

    private static readonly Projectile Boulder =
        new(AttackIds.Boulder, ModelName.Model_ProjectileFire, FlightTime: 2, Arc: 15, StartLift: 2);

    private static readonly Projectile Magic = new(AttackIds.Magic, ModelName.Model_MagicAttack, FlightTime: 0.5f, Arc: 4);

    public static Projectile Of(AttackId kind) => kind switch
    {
        AttackIds.Arrow => Arrow,
        AttackIds.Boulder => Boulder,
        AttackIds.Magic => Magic,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a ranged attack."),
    };

    /// <summary>
    /// The middle point is halfway along and raised by Arc: between two points at height 0, an Arc
    /// of 4 puts it at height 4. StartLift and EndLift are not added here.
    /// </summary>
    public EcsFlyUnitVo Fly(Vector3 start, Vector3 end) =>
        new(Model, start, (start + end) / 2 + Arc * Vector3.UnitY, end, FlightTime, Kind);
}
