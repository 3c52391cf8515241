using Brightport.Engine.Audio;
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Adverts;

/// <summary>A joke in two beats: the star comes on under the set-up, and turns into its mishap at the punchline.</summary>
public sealed record Commercial(WordIDs Shop, WordIDs Setup, WordIDs Punchline, WordIDs SmallPrint)
{
    public required Sprite Backdrop { get; init; }

    public required Sprite Star { get; init; }

    public required Sprite Mishap { get; init; }

    /// <summary>Where the star starts and ends, from the middle of the picture.</summary>
    public required (Vector2 From, Vector2 To) Path { get; init; }

    public required AudioClip MishapSound { get; init; }
}
