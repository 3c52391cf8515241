/*
 * Plays effects by name, on request from an event listener or from direct calls. Init spawns a
 * player for each effect under the game manager's object and must run before anything can be heard
 * or seen. Subscribe and Unsubscribe connect and disconnect the listener. The impact methods get a
 * name from the impacts catalog, and all requests end in the PlayEffect that takes a name, a
 * position and a rotation.
 */
using Brightport.Game.Core;

namespace Brightport.Game.World.Effects;

/// <summary>Plays the world's short effects. Each name has one player, which is moved to wherever it is needed.</summary>
public sealed class EffectsManager(GameManager gameManager, EffectsManagerData data) : ISubscriber
{
    private readonly Dictionary<EffectName, EffectPlayer> _effects = [];

    public void Init()
    {
        foreach (var (name, item) in data.EffectsCollection.GetAllEffects())
        {
            // Add throws on a name that is already there, so Init can't be repeated once it has
            // spawned players.
            _effects.Add(name, App.Stage.Spawn(item.EffectPlayer, gameManager.Owner));
        }
    }

    public void Subscribe() => data.EffectEventListener.Register(PlayEffect);

    /// <summary>
    /// Delegates made from the same method of the same object compare equal, so this matches the
    /// one given to Register.
    /// </summary>
    public void Unsubscribe() => data.EffectEventListener.Unregister(PlayEffect);

    /// <param name="rotation">All zeros leave the effect unrotated.</param>
    public void PlayEffect(EffectName name, Vector3 position, Quaternion rotation = default)
    {
        // None and names without a player are passed over silently, so callers need not check
        // first.
        if (name != EffectName.None && _effects.TryGetValue(name, out var player))
        {
            // Play sets the position but not the rotation, so it is set here. Both move the name's
            // shared player, so a second request takes over the object from the first.
            player.Owner.Rotation = rotation.Normalized;
            player.Play(position, intensity: 1f);
        }
    }

    public void PlayEffect(EffectEvent request) => PlayEffect(request.EffectName, request.Position, request.Rotation);

    /// <summary>
    /// The overloads differ in whether each side is given as a material or as an object, and the
    /// catalog takes either. If it answers None, nothing plays.
    /// </summary>
    public void PlayImpactEffect(ImpactMaterial taker, ImpactMaterial receiver, Vector3 position, Quaternion rotation) =>
        PlayEffect(data.ImpactsCatalog.GetImpactEffect(taker, receiver), position, rotation);

    public void PlayImpactEffect(ImpactMaterial taker, SceneObject receiver, Vector3 position, Quaternion rotation) =>
        PlayEffect(data.ImpactsCatalog.GetImpactEffect(taker, receiver), position, rotation);

    public void PlayImpactEffect(SceneObject taker, ImpactMaterial receiver, Vector3 position, Quaternion rotation) =>
        PlayEffect(data.ImpactsCatalog.GetImpactEffect(taker, receiver), position, rotation);

    public void PlayImpactEffect(SceneObject taker, SceneObject receiver, Vector3 position, Quaternion rotation) =>
        PlayEffect(data.ImpactsCatalog.GetImpactEffect(taker, receiver), position, rotation);
}
