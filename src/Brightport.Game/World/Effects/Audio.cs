/*
 * Sets how audio sources update their velocity across a whole object tree; those inactive at the
 * time of the call keep their mode, even if they are activated later.
 */
using Brightport.Engine.Audio;

namespace Brightport.Game.World.Effects;

public static class Audio
{
    /// <summary>For every active audio source under the object.</summary>
    public static void SetVelocityUpdateMode(SceneObject root, VelocityUpdateMode mode)
    {
        foreach (var source in root.FindAllInChildren<AudioSource>().Where(source => source.Owner.IsActive))
        {
            source.VelocityUpdateMode = mode;
        }
    }
}
