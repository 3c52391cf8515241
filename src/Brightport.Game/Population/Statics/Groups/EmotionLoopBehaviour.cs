/*
 * Starts the looping emote on an initialized person. Other units, and people not yet initialized,
 * are passed over without a retry here.
 */
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Statics.Groups;

/// <summary>The person does one emote over and over.</summary>
public sealed class EmotionLoopBehaviour : UnitBehaviour
{
    public int EmotionId { get; init; } = 1;

    public override void ApplyBehaviour<T>(T unit)
    {
        if (unit is HumanBotUnit person && person.IsInitialized())
        {
            person.PlayEmoteLoopAnimation(EmotionId);
        }
    }
}
