namespace GameLogic.LogicUI.Gm;

/// <summary>An item, a kind of equipment or a general that the GM panel can grant.</summary>
public partial class UI_GmRender
{
    public object? gmData { get; set; }

    public void UpdateRender(object? row)
    {
        btn_Add.Clicked.Clear();
        gmData = row;
        txt_Name.Text = row switch
        {
            ItemDicVo item => item.Name,
            EquipDicVo equip => equip.Name,
            GeneralDicVo general => general.Name,
            _ => "",
        };
        btn_Add.Clicked.Add(AskToAdd);
    }

    private void AskToAdd() => this.SendNotice(NoticeEvent.GM_ADD, gmData);
}
