namespace Varnholt.Dev.Checks.Tables;

/// <summary>
/// No list of amounts repeats an item: each entry is tested against the stock alone, so a repeat could overdraw it.
/// </summary>
internal sealed class AmountsRule : TableRule
{
    protected override void Inspect()
    {
        foreach (ConfigRecord row in Rows<ConfigRecord>())
        {
            foreach (var (key, value) in RowValues.Of(row))
            {
                if (value is IReadOnlyList<ItemBean> list)
                    Require(row, list.DistinctBy(amount => amount.ItemId).Count() == list.Count, $"\"{key}\" repeats an item");
            }
        }
    }
}
