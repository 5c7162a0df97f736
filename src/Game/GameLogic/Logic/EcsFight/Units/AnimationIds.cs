namespace GameLogic.Logic;

/// <summary>The four clips of every unit model, in the order of its animation table.</summary>
public enum AnimationIds
{
    Idle,
    Run,
    Attack,
    Death,
}
