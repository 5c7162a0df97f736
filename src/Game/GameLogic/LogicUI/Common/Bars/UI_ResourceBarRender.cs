namespace GameLogic.LogicUI.Common;

/// <summary>One resource counter, with its latest gain.</summary>
public partial class UI_ResourceBarRender
{
    public void UpdateNum(int totalNum, int addNum)
    {
        txt_num.Text = $"{totalNum}";
        if (addNum <= 0)
            return;

        txt_addNum.Text = $"{addNum}";
        t_add.Play();
    }
}
