namespace GameLogic.LogicUI.Common;

/// <summary>Six resource counters, which their owner fills. No screen shows it at present.</summary>
public partial class UI_ResourceBar : IContainer
{
    public float currentTime { get; set; }

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemChanged);

    private void ItemChanged(ItemID itemId, int changeNum)
    {
    }
}
