/*
 * Text passes through three lazy steps here: the string, refreshed from its source when the
 * language differs; the block of letters parsed from it; and the line breaks and size fitted to a
 * room. Show marks the block stale, Block rebuilds it and drops the fit, and FitInto works out the
 * fit again. Measuring and drawing both go through FitInto, so they share one rule for wrapping
 * and shrinking.
 */
using System.Globalization;
using Brightport.Engine.Localisation;
using Brightport.Engine.Ui.Drawing;
using Brightport.Engine.Ui.Text;

namespace Brightport.Engine.Ui;

/// <summary>Text, which may hold the tags <c>color=name</c>, <c>color=#RRGGBB</c>, <c>sub</c> and <c>s</c>.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.5f;

    private readonly TextBlock _block = new();
    private string _text = "";
    private Func<string>? _source;
    private Language? _sourceLanguage;
    private bool _blockIsStale = true;
    /// <summary>
    /// The last room and the size found for it. The style cannot change and a new text clears this,
    /// so the room alone is enough of a key.
    /// </summary>
    private (Vector2 Room, float Size)? _fit;

    public Label(string text, TextStyle style)
        : base(nameof(Label)) => (_text, Style, Color, Shadow) = (text, style, style.Color, style.Shadow);

    /// <summary>Shows a word, in whatever the language is.</summary>
    public Label(Enum word, TextStyle style)
        : this("", style) => Bind(word);

    /// <summary>Asks for the text anew whenever the language has changed.</summary>
    public Label(Func<string> source, TextStyle style)
        : this("", style) => Bind(source);

    public TextStyle Style { get; }

    /// <summary>Setting it ends any binding.</summary>
    public string Text
    {
        get
        {
            // Bind leaves the language null, so the first read after it always asks the source.
            if (_source is not null && _sourceLanguage != Runtime.Words.Language)
            {
                _sourceLanguage = Runtime.Words.Language;
                Show(_source());
            }

            return _text;
        }
        set
        {
            _source = null;
            Show(value);
        }
    }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => string.Concat(Block.Letters.ToArray().Select(letter => letter.Character));

    /// <summary>Whether the text spills out of the label even at its smallest.</summary>
    public bool Overflows => ActualSize - Padding.Total is var room && !Fits(FitInto(room), room);

    private TextBlock Block
    {
        get
        {
            // Read before the stale check, because the getter may fetch a new text and so make the
            // block stale.
            var text = Text;
            if (_blockIsStale)
            {
                _block.SetText(text, Typeface.Of(Style.Weight), Style.Spacing);
                (_blockIsStale, _fit) = (false, null);
            }

            return _block;
        }
    }

    public void Bind(Enum word)
    {
        var id = Convert.ToInt32(word, CultureInfo.InvariantCulture);
        Bind(() => Runtime.Words.Get(id));
    }

    public void Bind(Func<string> source)
    {
        (_source, _sourceLanguage) = (source, null);
        InvalidateLayout();
    }

    private protected override float ContentWidth() => Block.NaturalWidth * Style.Size;

    private protected override float ContentHeight(float width)
    {
        // With unlimited height, only a width that does not fit can shrink the text. An empty
        // label still gets the height of one line.
        var size = FitInto(new Vector2(width, float.PositiveInfinity));
        return Math.Max(Block.Lines.Length, 1) * Style.LineHeight * size;
    }

    private protected override void DrawGraphic(Drawer drawer)
    {
        var room = new Rect(Padding.TopLeft, Bounds.Size - Padding.Total);
        var size = FitInto(room.Size);
        if (Shadow is { } shadow)
        {
            // The shadow fades with the text: alphas of 0.5 and 0.4 give 0.2.
            var ink = new Ink(shadow.Color.WithAlpha(shadow.Color.A * Color.A));
            drawer.Text(Block, Style, size, room with { Min = room.Min + shadow.Offset }, ink, usesTagColors: false);
        }

        drawer.Text(Block, Style, size, room, new Ink(Color, Gradient, Bounds), usesTagColors: true);
    }

    private void Show(string text)
    {
        if (text != _text)
        {
            (_text, _blockIsStale) = (text, true);
            InvalidateLayout();
        }
    }

    /// <summary>Leaves the lines broken for the room, and returns the size of text to set them in.</summary>
    private float FitInto(Vector2 room)
    {
        // Brings text and block up to date first, which may clear the fit tested next; Fits reads
        // the block field directly and relies on this.
        _ = Block;
        if (_fit is { } fit && fit.Room == room)
        {
            return fit.Size;
        }

        var size = Style.Size;
        // Shrinks by 5% a step and stops before falling below half the style's size: from 20 it
        // goes to 19, 18.05 and so on, to about 10.27 at the least.
        while (!Fits(size, room) && Style.ShrinksToFit && size * ShrinkStep >= Style.Size * SmallestShare)
        {
            size *= ShrinkStep;
        }

        _fit = (room, size);
        return size;
    }

    /// <summary>
    /// Breaks the block's lines anew as a side effect, so the last call decides how the text is
    /// set.
    /// </summary>
    private bool Fits(float size, Vector2 room)
    {
        var width = _block.BreakLines(Style.Wraps ? room.X / size : float.PositiveInfinity) * size;
        // The last line counts as 1 and not as a full line height: three lines at 1.2 and size 20
        // need (2 × 1.2 + 1) × 20 = 68.
        var height = ((_block.Lines.Length - 1) * Style.LineHeight + 1f) * size;
        return width <= room.X + Slack && height <= room.Y + Slack;
    }
}
