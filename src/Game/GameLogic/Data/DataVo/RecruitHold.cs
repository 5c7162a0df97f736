namespace GameLogic.Data;

/// <summary>What keeps a building from taking on its next recruit.</summary>
public enum RecruitHold
{
    None,

    /// <summary>The building has no recruit formula.</summary>
    NoRecruits,

    /// <summary>The bag lacks part of the recruit's cost.</summary>
    Goods,

    /// <summary>Nobody of the town is free to be taken on.</summary>
    Townsperson,

    /// <summary>The town has no horse for a rider.</summary>
    Horse,

    /// <summary>The town's houses are full.</summary>
    Housing,

    /// <summary>A pen holds all the animals it may.</summary>
    Full,
}
