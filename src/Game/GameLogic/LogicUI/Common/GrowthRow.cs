namespace GameLogic.LogicUI.Common;

/// <summary>One figure of an upgrade preview. The arrow and the next value appear only where the step changes the figure.</summary>
internal readonly record struct GrowthRow(TextField Now, Image Arrow, TextField Next)
{
    /// <summary>A next value that is null or empty means there is no next step.</summary>
    public void Show(string now, string? next)
    {
        bool changes = !string.IsNullOrEmpty(next) && next != now;
        Now.Text = now;
        Next.Text = changes ? next! : "";
        Arrow.Visible = changes;
    }
}
