namespace Varnholt.Dev.Checks.Tables;

/// <summary>Every constant is a whole number; only the two lists may hold several.</summary>
internal sealed class ConstantsRule : TableRule
{
    protected override void Inspect()
    {
        foreach (ConfigDicVo constant in Rows<ConfigDicVo>())
        {
            string[] pieces = constant.Id is ConfigIds.CitySizeConditions or ConfigIds.OrderUpgradeConditions
                ? constant.Content.Split(',', StringSplitOptions.RemoveEmptyEntries)
                : [constant.Content];
            Require(constant, pieces.All(piece => int.TryParse(piece, out _)), $"\"{constant.Content}\" is not a whole number");
        }
    }
}
