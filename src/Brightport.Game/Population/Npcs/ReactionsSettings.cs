using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Population.Npcs;

/// <summary>What a kind of person says, and how readily.</summary>
public sealed class ReactionsSettings
{
    public required MemeInfoEvent MemeSoundEvent { get; init; }

    public required SoundsCatalog FleeSounds { get; init; }

    public required SoundsCatalog DetectSounds { get; init; }

    public required SoundsCatalog HitSounds { get; init; }

    public required SoundsCatalog SuccessSounds { get; init; }

    public required SoundsCatalog FailSounds { get; init; }

    public float FleeReactionChance { get; init; } = 0.4f;

    public float DetectReactionChance { get; init; } = 0.2f;

    public float HitReactionChance { get; init; } = 0.05f;

    public float MinTimeBetweenReactions { get; init; } = 1f;

    /// <summary>Nobody speaks when the player is farther away.</summary>
    public float MaxReactionDistance { get; init; } = 30f;

    /// <summary>The widest angle, in degrees, at which the person still counts as looking at the player.</summary>
    public float MinDetectionAngle { get; init; } = 20f;

    /// <summary>The farthest that the player may be for their eyes to meet.</summary>
    public float MinDetectionDistance { get; init; } = 8f;

    public int DetectionIterations { get; init; } = 5;

    public float DetectionDelayBetweenIterations { get; init; } = 0.5f;

    public float DetectionStopDuration { get; init; } = 3f;

    public float DetectionDelayBeforeSound { get; init; } = 1f;

    /// <summary>One of these emotes goes with the remark, for which the person stops.</summary>
    public IReadOnlyList<int> DetectionEmotionsIds { get; init; } = [];

    public bool PlayerAutoDetection { get; init; }

    /// <summary>When set, the person looks for eye contact over and over, and not just once for each approach.</summary>
    public WorkerSettings? PlayerAutoDetectionSettings { get; init; }

    public SoundsCatalog PositiveSounds => SuccessSounds;

    public SoundsCatalog NegativeSounds => FailSounds;

    // Each read is a fresh draw.
    public bool NeedFleeReaction => App.Random.Chance(FleeReactionChance);

    public bool NeedDetectReaction => App.Random.Chance(DetectReactionChance);

    public bool NeedHitReaction => App.Random.Chance(HitReactionChance);

    public void TriggerMemeSoundEvent(SoundInfo sound)
    {
        if (sound.Meme is { } meme)
        {
            MemeSoundEvent.Invoke(meme);
        }
    }
}
