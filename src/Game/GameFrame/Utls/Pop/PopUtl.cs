namespace GameFrame;

/// <summary>Shows pooled texts that float from one point to another and vanish.</summary>
public sealed class PopUtl
{
    private readonly Queue<PopTextRender> pool = [];

    public delegate void PopCallBack();

    /// <summary><paramref name="art"/> names the font, or is empty for the default one.</summary>
    public void Pop(
        string content, string art, Vector2 startPoint, Vector2 endPoint, float duration,
        Container parent, PopCallBack? popCall, int txtSize, object? args = null)
    {
        PopTextRender text = pool.TryDequeue(out PopTextRender? idle) ? idle : new PopTextRender();
        text.font = art.Length == 0 ? App.DefaultFont : art;
        text.txtSize = txtSize;
        text.ApplyFormat();
        text.contentTxt.Text = content;
        text.Position = startPoint;
        text.TweenPosition(endPoint, duration).Then(() =>
        {
            text.RemoveFromParent();
            pool.Enqueue(text);
            popCall?.Invoke();
        });
        parent.AddChild(text);
    }

    /// <summary>Rises by <paramref name="length"/> in the default font.</summary>
    public void PopTxt(
        string content, Vector2 startPoint, float length, float duration,
        Container parent, PopCallBack? popCall, int txtSize, object? args = null) =>
        PopArt(content, "", startPoint, length, duration, parent, popCall, txtSize, args);

    public void PopArt(
        string content, string art, Vector2 startPoint, float length, float duration,
        Container parent, PopCallBack? popCall, int txtSize, object? args = null) =>
        Pop(content, art, startPoint, startPoint - Vector2.UnitY * length, duration, parent, popCall, txtSize, args);
}
