namespace GameFrame;

/// <summary>The floating text of <see cref="PopUtl"/>.</summary>
public sealed class PopTextRender : Panel
{
    public readonly TextField contentTxt;
    public int txtSize = 20;
    public Rgba color = new(1, 0, 0);
    public int lineSpacing = 3;
    public int letterSpacing;

    /// <summary>The face asked for. The renderer has one face, which stands in for every name.</summary>
    public string font = App.DefaultFont;

    public PopTextRender() => contentTxt = AddChild(new TextField());

    public void ApplyFormat()
    {
        contentTxt.Format = new TextFormat { FontSize = txtSize, LineSpacing = lineSpacing, LetterSpacing = letterSpacing };
        contentTxt.Color = color;
    }
}
