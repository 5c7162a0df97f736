/*
 * Lists items, equipment, generals or arms from the tables and grants the row that is picked. The
 * page of c_Type decides what Rows returns, and ShowSelectType sizes the list to match. A row's
 * button sends GM_ADD with its data, which comes back to GMAdd and is granted by type.
 */
using System.Globalization;

namespace GameLogic.LogicUI.Gm;

/// <summary>The developer's panel: it writes straight into the game's state.</summary>
public partial class UI_GmMain : IContainer
{
    private const int ItemsPage = 0;
    private const int EquipsPage = 1;
    private const int GeneralsPage = 2;
    private const int ArmsPage = 3;

    private string[] levels = [];
    private IReadOnlyList<ItemDicVo> showItemDicVos = [];

    private static DicManager Tables => DicManager.Inst;

    /// <summary>
    /// Items and arms share the last case; ShowSelectType has already narrowed showItemDicVos for
    /// arms.
    /// </summary>
    private IReadOnlyList<object> Rows => c_Type.Page switch
    {
        EquipsPage => Tables.EquipDicTable.DataList,
        GeneralsPage => Tables.GeneralDicTable.DataList,
        _ => showItemDicVos,
    };

    public void InitPanel(object? args)
    {
        list_Item.RenderCell = UpdateItemRender;
        levels = [.. Tables.LevelDicTable.DataList.Select(level => level.Id.ToString(CultureInfo.InvariantCulture))];
        comBoxLevel.Items = levels;
    }

    public void RegistNotices(bool isRegist) => this.RegistNotice(isRegist, NoticeEvent.GM_ADD, GMAdd);

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, c_Type.Changed, ShowSelectType);
        this.RegistListener(isRegist, img_Mask.Clicked, CloseModule);
        RegistCommands(isRegist);
    }

    public void Startup()
    {
        c_Type.Page = ItemsPage;
        // Called directly, so the list is filled even if the page was already the items page.
        ShowSelectType();
        txt_land.Text = $"{ItemDataProxy.Inst.AllLand}";
        btn_AutoSelectTechnology.Selected = EcsFightManager.Inst.isAutoSelectTechnology;
    }

    /// <summary>
    /// The amount picked on c_State; page 0 and any other page not named give 1.
    /// </summary>
    private int GetAddNum() => c_State.Page switch { 1 => 10, 2 => 100, 3 => 10_000, 4 => 100_000, _ => 1 };

    private void ShowSelectType()
    {
        ItemDicTable items = Tables.ItemDicTable;
        // Set before the count, because Rows reads it on the pages for items and arms.
        showItemDicVos = c_Type.Page == ArmsPage ? items.GetItemDicVoByType(ItemType.ARMY) : items.DataList;
        list_Item.Count = Rows.Count;
        list_Item.ScrollTo(0);
        txt_NoRows.Visible = Rows.Count == 0;
    }

    /// <summary>
    /// An index past the end gives a null row, which UpdateRender draws with a blank name.
    /// </summary>
    private void UpdateItemRender(int index, Widget item) => (item as UI_GmRender)?.UpdateRender(Rows.ElementAtOrDefault(index));

    /// <summary>
    /// Only items use the chosen amount: equipment comes as one piece of level 1, and a general as
    /// one visit. Null or another type does nothing.
    /// </summary>
    private void GMAdd(object? row)
    {
        if (row is ItemDicVo item)
            ItemDataProxy.Inst.AddItem(item.Id, GetAddNum());
        else if (row is EquipDicVo equip)
            EquipDataProxy.Inst.AddNewEquip(equip.Id, level: 1);
        else if (row is GeneralDicVo general)
            GeneralDataProxy.Inst.VisitGeneral(general.Id);
    }

    private void CloseModule() => this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.GM);
}
