using Brightport.Content.People.Shape;
using Brightport.Game.Population.Catalogs;

namespace Brightport.Content.People;

/// <summary>What one person looks like. Colours are 0xRRGGBB.</summary>
public sealed record Look(FaceType FaceType, uint Skin, Hairdo Hair, Top Top, Bottom Bottom)
{
    public Build Build { get; init; }

    public uint Shoes { get; init; } = Dyes.Charcoal;

    public Hat Hat { get; init; }

    public Extras Extras { get; init; }

    /// <summary>For somebody who has to be recognised again. With none, every copy gets a face at random.</summary>
    public Features? Features { get; init; }
}

public readonly record struct Hairdo(HairStyle Style, uint Color);

/// <param name="Trim">The tie, the stripes, the apron or the shirt beneath.</param>
public readonly record struct Top(TopStyle Style, uint Color, uint Trim = Dyes.White);

public readonly record struct Bottom(BottomStyle Style, uint Color);

public readonly record struct Hat(HatStyle Style, uint Color);
