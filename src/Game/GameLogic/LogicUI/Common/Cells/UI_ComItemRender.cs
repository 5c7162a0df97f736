/*
 * Shows an item with its count and hands the stored item to the owner's handlers on a tap, null
 * for an empty place. A refill replaces the item but keeps the handlers and the selection mark.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>An item in its quality frame, or an empty place.</summary>
public partial class UI_ComItemRender
{
    private const int FilledPage = 0;
    private const int EmptyPage = 1;

    private Action<ItemVo?>? onRenderClick;
    public ItemVo? itemVo { get; set; }

    public void UpdateItemRender(ItemVo? itemVo)
    {
        this.itemVo = itemVo;
        Clicked.Add(OnRenderClick);
        c_State.Page = itemVo is null ? EmptyPage : FilledPage;
        // An empty place gets the frame of quality 1, not that of the item before.
        c_Quality.ShowQuality(itemVo?.dicVo.Quality ?? 1);
        if (itemVo is null)
            return;

        img_Icon.Url = ResUtl.GetCommonUrl(itemVo.dicVo.Icon);
        txt_Num.Text = TextUtl.GetX(itemVo.num);
    }

    public void AddRenderClick(Action<ItemVo?> call) => CellParts.AddOnce(ref onRenderClick, call);

    public void ShowSelectImg(bool isSelect) => img_Select.Visible = isSelect;

    private void OnRenderClick() => onRenderClick?.Invoke(itemVo);
}
