namespace GameFrame;

/// <summary>The floating text of <see cref="PopUtl"/>.</summary>
public sealed class PopTextRender : Panel
{
    public TextField contentTxt { get; }
    public int txtSize { get; set; } = 20;
    public Rgba color { get; set; } = new(1, 0, 0);
    public int lineSpacing { get; set; } = 3;
    public int letterSpacing { get; set; }

    /// <summary>The face asked for. The renderer has one face, which stands in for every name.</summary>
    public string font { get; set; } = App.DefaultFont;

    public PopTextRender() => contentTxt = AddChild(new TextField());

    public void ApplyFormat()
    {
        contentTxt.Format = new TextFormat { FontSize = txtSize, LineSpacing = lineSpacing, LetterSpacing = letterSpacing };
        contentTxt.Color = color;
    }
}
