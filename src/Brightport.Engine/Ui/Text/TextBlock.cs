using System.Runtime.InteropServices;

namespace Brightport.Engine.Ui.Text;

/// <summary>A text as letters, broken into lines. Lengths are in ems.</summary>
internal sealed class TextBlock
{
    /// <summary>Forgives the rounding between a measured width and the width handed back.</summary>
    private const float Slack = 0.01f;

    private readonly List<Letter> _letters = [];
    private readonly List<(Range Letters, float Width)> _lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<(Range Letters, float Width)> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Of the widest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    public void SetText(string text, Typeface face, float spacing)
    {
        _letters.Clear();
        RichText.Parse(text, _letters);
        var next = 0;
        for (var i = _letters.Count - 1; i >= 0; i--)
        {
            var letter = _letters[i];
            var glyph = face.GlyphOf(char.IsControl(letter.Character) ? ' ' : letter.Character);
            var advance = (face.Advance(glyph) + face.Kerning(glyph, next) + spacing) * letter.Scale;
            (_letters[i], next) = (letter with { Glyph = glyph, Advance = advance }, glyph);
        }

        NaturalWidth = BreakLines(float.PositiveInfinity);
    }

    /// <summary>Breaks at spaces, and returns the width of the widest line: more than asked if a word is.</summary>
    public float BreakLines(float maxWidth)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start < _letters.Count;)
        {
            var (end, width) = FindLineEnd(start, maxWidth + Slack);
            _lines.Add((start..end, width));
            (start, widest) = (end + 1, MathF.Max(widest, width));
        }

        return widest;
    }

    private (int End, float Width) FindLineEnd(int start, float maxWidth)
    {
        (int End, float Width)? lastSpace = null;
        var width = 0f;
        var end = start;
        for (; end < _letters.Count && _letters[end].Character != '\n'; end++)
        {
            if (_letters[end].Character == ' ')
            {
                lastSpace = (end, width);
            }

            width += _letters[end].Advance;
            if (width > maxWidth && lastSpace is { } space)
            {
                return space;
            }
        }

        return (end, width);
    }
}
