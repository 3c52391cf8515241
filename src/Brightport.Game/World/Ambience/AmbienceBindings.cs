namespace Brightport.Game.World.Ambience;

public sealed class AmbienceBindings
{
    public required AmbienceProducer[] Producers { get; init; }

    /// <summary>Plays the sound of the whole city.</summary>
    public required AmbienceMixer PrimaryAmbience { get; init; }

    /// <summary>Plays the sound of the nearest producer.</summary>
    public required AmbienceMixer SecondaryAmbience { get; init; }
}
