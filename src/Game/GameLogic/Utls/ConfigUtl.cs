using System.Globalization;
using System.Runtime.CompilerServices;

namespace GameLogic.Core;

/// <summary>Serves the constants of the configuration table. A missing or malformed constant is an error.</summary>
public static class ConfigUtl
{
    public static T GetConfig<T>(ConfigId configId)
    {
        ConfigDicVo row = DicManager.Inst.ConfigDicTable.GetConfigDicVoById(configId)
            ?? throw new KeyNotFoundException($"The configuration table has no row {configId}.");
        return Parsed<T>.ByRow.GetValue(row, static row => new StrongBox<T>(Parse<T>(row.Content))).Value!;
    }

    private static T Parse<T>(string content) => (T)Convert.ChangeType(content, typeof(T), CultureInfo.InvariantCulture);

    // Kept by row, not by id, so that a value never outlives the table it came from.
    private static class Parsed<T>
    {
        public static readonly ConditionalWeakTable<ConfigDicVo, StrongBox<T>> ByRow = [];
    }
}
