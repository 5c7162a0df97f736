/*
 * Supplies the strings that identify sounds, plus two folder strings. SoundLevels uses these
 * constants as the keys of its loudness table, so a sound missing there is played without a lift.
 * Most values come from nameof, so the spelling of an identifier is also the spelling of the
 * string.
 */
namespace GameLogic.Core;

/// <summary>The file names of music and sound effects.</summary>
public static class SoundName
{
    public const string FightBGM = nameof(FightBGM);
    public const string GameBGM = nameof(GameBGM);
    public const string FightStart = nameof(FightStart);
    public const string FightSuc = nameof(FightSuc);
    public const string Crit1 = nameof(Crit1);
    public const string Crit2 = nameof(Crit2);
    public const string Crit3 = nameof(Crit3);
    public const string Hit = nameof(Hit);
    public const string Att_1 = nameof(Att_1);
    public const string Att_2 = nameof(Att_2);
    public const string Att_3 = nameof(Att_3);
    public const string Att_4 = nameof(Att_4);
    public const string Birth = nameof(Birth);
    public const string Arrow = nameof(Arrow);
    public const string Gold = nameof(Gold);
    public const string Gold2 = nameof(Gold2);
    public const string Get = nameof(Get);
    public const string ShowUI = nameof(ShowUI);
    public const string BuildSuc = nameof(BuildSuc);
    public const string Build = nameof(Build);
    public const string Appear = nameof(Appear);
    public const string BuildDestory = nameof(BuildDestory);
    public const string NewMsg = nameof(NewMsg);
    public const string OpenBox = nameof(OpenBox);
    public const string Upgrade = nameof(Upgrade);
    public const string CloseUI = nameof(CloseUI);
    public const string Unlock = nameof(Unlock);
    public const string TipsShow = nameof(TipsShow);
    public const string Repair = nameof(Repair);
    /// <summary>
    /// Written as a literal because the value is lower case while the identifier is not; the
    /// loudness lookup is case-sensitive and needs exactly this text.
    /// </summary>
    public const string COINS = "coins";

    public const string FOLDER_AUDIO = "Audio";
    /// <summary>
    /// The value is the text FOLDER_BG itself, whereas FOLDER_AUDIO has a value that differs from
    /// its identifier.
    /// </summary>
    public const string FOLDER_BG = nameof(FOLDER_BG);
}
