namespace Brightport.Game.Population.Statics.Groups;

public interface IGroupSettings
{
    /// <summary>For each marker, from 0 to 1.</summary>
    float SpawnChance { get; }

    /// <summary>How many of the markers are filled at once.</summary>
    int MaxCount { get; }

    /// <summary>The markers spawn <see cref="Variants"/> in place of their own templates.</summary>
    bool Randomize { get; }

    /// <summary>When it is empty, the markers' templates are dealt out among them.</summary>
    IReadOnlyList<UnitSettings> Variants { get; }
}
