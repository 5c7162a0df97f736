/*
 * Gives callers fixed keys for models in two separate forms: strings for effects and integers for
 * entity models. The two sets are not linked, so an index cannot be used where a name is expected.
 * All are compile-time constants, which are copied into the assemblies that use them, so those
 * must be rebuilt after a value changes.
 */
namespace GameLogic.Core;

/// <summary>The names of effect models, and the indices of the models the entity world spawns.</summary>
public static class ModelName
{
    /// <summary>
    /// With nameof the identifier is also the value, so renaming the constant changes the model
    /// name that is looked up.
    /// </summary>
    public const string FireSlash = nameof(FireSlash);
    public const string AuraActivateFire = nameof(AuraActivateFire);
    public const string LightShield = nameof(LightShield);
    public const string Explosion = nameof(Explosion);
    public const string Explosion2 = nameof(Explosion2);
    public const string BuildSuc = nameof(BuildSuc);
    public const string BuildDestory = nameof(BuildDestory);
    public const string BuildRepair = nameof(BuildRepair);
    public const string AOE_1 = nameof(AOE_1);
    public const string FireDrop = nameof(FireDrop);
    public const string TrailFire = nameof(TrailFire);
    public const string SelectArea = nameof(SelectArea);
    public const string Sleep = nameof(Sleep);
    public const string Frozen = nameof(Frozen);
    public const string Health = nameof(Health);
    public const string Buff_AttSpeed = nameof(Buff_AttSpeed);
    public const string Buff_Attack = nameof(Buff_Attack);
    public const string Buff_MoveSpeed = nameof(Buff_MoveSpeed);
    public const string Tread = nameof(Tread);
    public const string ParticalCoin = nameof(ParticalCoin);
    public const string SwordSlash = nameof(SwordSlash);
    public const string LuoLei = nameof(LuoLei);
    public const string HengSaoQianJun = nameof(HengSaoQianJun);
    public const string Meteor = nameof(Meteor);
    /// <summary>
    /// The two trails spell out their values, which differ from the identifiers: ArrowTrail stands
    /// for "Trail", not "ArrowTrail".
    /// </summary>
    public const string ArrowTrail = "Trail";
    public const string ArrowTrail2 = "Trail2";
    public const string LineFlash = nameof(LineFlash);
    public const string Projectiles = nameof(Projectiles);
    public const string Arrow = nameof(Arrow);
    public const string FireArrow = nameof(FireArrow);

    /// <summary>
    /// The indices run from 0 to 11 without a gap. Inserting one in the middle would shift the
    /// meaning of those after it, so the numbers must stay in step with the models they select.
    /// </summary>
    public const int Model_BoxTreasure = 0;
    public const int Model_BoxCoin = 1;
    public const int Model_BoxBuff = 2;
    public const int Model_Arrow = 3;
    public const int Model_Projectile = 4;
    public const int Model_MagicAttack = 5;
    public const int Model_ArrowFire = 6;
    public const int Model_ProjectileFire = 7;
    public const int Model_Book_Blue = 8;
    public const int Model_Book_Green = 9;
    public const int Model_Book_Brown = 10;
    public const int Model_Book_Red = 11;
}
