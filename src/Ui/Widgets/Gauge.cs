namespace Varnholt.Ui;

/// <summary>A value between 0 and a maximum, shown by the length of a child: what bars and sliders share.</summary>
public abstract class Gauge : Panel
{
    private readonly List<Widget> fills = [];
    private TextField? readout;

    public double Max
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = 100;

    /// <summary>The value as a share of the maximum, from 0 to 1.</summary>
    public float Ratio => Max > 0 && Current > 0 ? (float)Math.Min(1, Current / Max) : 0;

    /// <summary>The readout's text, with the fields {value}, {max} and {percent}.</summary>
    internal string Format
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = "{value}/{max}";

    private protected double Current
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>The parent of the fill: its length stands for the maximum.</summary>
    private protected Container Track => fills.FirstOrDefault()?.Parent ?? this;

    internal bool IsUpright
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    internal override bool Adopt(string role, Widget part)
    {
        if (role == "fill")
            fills.Add(part);
        else if (role == "value" && part is TextField text)
            readout = text;
        else
            return false;

        ShowValue();
        return true;
    }

    private void ShowValue()
    {
        var extent = new Extent(ExtentKind.Fraction, Ratio);
        foreach (var fill in fills)
        {
            if (fill is Image { Picture: not null } image)
            {
                image.FillAmount = Ratio;
                continue;
            }

            fill.Anchors[Axis.X] = IsUpright ? Anchor.Filling : new Anchor(extent, Start: 0);
            fill.Anchors[Axis.Y] = IsUpright ? new Anchor(extent, End: 0) : Anchor.Filling;
            fill.Reanchored();
        }

        readout?.Text = Format
            .Replace("{value}", $"{Math.Round(Current)}")
            .Replace("{max}", $"{Math.Round(Max)}")
            .Replace("{percent}", $"{MathF.Round(Ratio * 100)}");
    }
}
