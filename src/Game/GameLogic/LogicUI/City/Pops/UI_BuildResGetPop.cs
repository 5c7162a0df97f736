using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.City;

/// <summary>The goods a building has received, or paid when a count is negative, shown one after another.</summary>
public partial class UI_BuildResGetPop : IWorldPop
{
    public const float popDurTime = 1;

    private const float ItemStep = 35;

    public BuildVo? buildVo { get; set; }
    public Vector3 buildPosition { get; set; }
    public float offsetY { get; set; } = WorldAnchor.Lift;

    public Queue<(ItemID Item, int Num)> showItemVos => Feed.Waiting;

    public IReadOnlyList<UI_ComPopItem> popItems => Feed.Shown;

    public bool NeedHide => showItemVos.Count == 0 && popItems.Count == 0;

    /// <summary>The good of the latest pop and how many of it have come, while that pop shows.</summary>
    private (ItemID Item, int Num) latest;

    private PopFeed<(ItemID Item, int Num), UI_ComPopItem> Feed =>
        field ??= new(this, ItemStep, MakeItem, static (item, seconds) => item.durTime -= seconds, AddToLatest);

    public void ShowResPop(BuildVo build, ItemID item, int count)
    {
        (buildVo, buildPosition) = (build, build.Center);
        showItemVos.Enqueue((item, count));
    }

    public void ShowResPop(BuildVo build, List<ItemVo> itemVos) =>
        itemVos.ForEach(item => ShowResPop(build, item.itemId, item.num));

    public void ShowResReward(float deltaTime) => Feed.Tick(deltaTime);

    public void UpdatePosition() => this.FloatOver(buildPosition, offsetY);

    /// <summary>The queue goes too, or the next building to get this pop would show these goods.</summary>
    public void Clear() => Feed.Clear();

    private bool AddToLatest(UI_ComPopItem shown, (ItemID Item, int Num) goods)
    {
        if (goods.Item != latest.Item || goods.Num < 0 != latest.Num < 0)
            return false;

        latest.Num += goods.Num;
        (shown.txt_Num.Text, shown.durTime) = (Figure(latest.Num), popDurTime);
        return true;
    }

    private static string Figure(int num) => num < 0 ? TextUtl.GetMinus(-num) : TextUtl.GetX(num);

    private UI_ComPopItem MakeItem((ItemID Item, int Num) goods)
    {
        latest = goods;
        UI_ComPopItem item = PopPool.Take<UI_ComPopItem>(UI_ComPopItem.URL);
        item.img_Icon.Url = ResUtl.GetCommonUrl(DicManager.Inst.ItemDicTable.GetItemDicVoById(goods.Item)!.Icon);
        item.txt_Num.Text = Figure(goods.Num);
        item.Position = new Vector2((Width - item.Width) / 2, Height - item.Height);
        item.durTime = popDurTime;
        return item;
    }
}
