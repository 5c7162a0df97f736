namespace GameLogic.Dictionary;

/// <summary>Who stands in front at a rally point: infantry, archers or cavalry.</summary>
public enum FormationType
{
    TYPE1 = 1,
    TYPE2 = 2,
    TYPE3 = 3,
}
