namespace GameLogic.Data;

/// <summary>Selects one of three values by attribute.</summary>
internal static class GeneralPropTypeExtension
{
    public static int Choose(this GeneralPropType type, int command, int force, int intelligence) => type switch
    {
        GeneralPropType.COMMAND => command,
        GeneralPropType.FORCE => force,
        _ => intelligence,
    };
}
