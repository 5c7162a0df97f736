namespace GameLogic.Dictionary;

/// <summary>One text shown to the player, with numbered placeholders.</summary>
public sealed record LanguageDicVo(LanID Id, string Content) : ConfigRecord;
