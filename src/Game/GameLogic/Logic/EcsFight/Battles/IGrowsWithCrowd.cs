namespace GameLogic.Logic;

/// <summary>A system whose per-frame lists are sized by the number of fighters on the field.</summary>
internal interface IGrowsWithCrowd
{
    /// <summary>Makes its lists large enough for a crowd of that many, so that they do not grow in a later frame.</summary>
    void MakeRoom(int crowd);
}
