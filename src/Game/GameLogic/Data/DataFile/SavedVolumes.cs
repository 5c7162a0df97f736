using Varnholt.Engine.Storage;

namespace GameLogic.Data;

/// <summary>The player's volumes as the save holds them, for the welcome screen, which sounds before the save is loaded.</summary>
public static class SavedVolumes
{
    /// <summary>The saved effects volume; the default one where there is no account or it cannot be read.</summary>
    public static float EffectVoice() => (Account() ?? new PlayerFile()).effectVoice;

    private static PlayerFile? Account()
    {
        string text = Preferences.GetString(nameof(PlayerFile));
        try
        {
            Version? saved = VersionRule.TryParse(Preferences.GetString(VersionRule.VersionKey));
            return text.Length == 0 ? null : SaveJson.Read<PlayerFile>(text, saved);
        }
        catch (InvalidDataException)
        {
            // Loading tells the player about the damage; until then the default serves.
            return null;
        }
    }
}
