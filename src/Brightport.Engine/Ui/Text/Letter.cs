namespace Brightport.Engine.Ui.Text;

/// <summary>One character of a text, with the mark-up that applies to it. Lengths are in ems of the text's size.</summary>
internal readonly record struct Letter(char Character, Rgba? Color, bool IsSubscript, bool IsStruck)
{
    private const float SubscriptScale = 0.62f;

    public int Glyph { get; init; }

    /// <summary>The way to the next letter, kerning included.</summary>
    public float Advance { get; init; }

    public float Scale => IsSubscript ? SubscriptScale : 1f;
}
