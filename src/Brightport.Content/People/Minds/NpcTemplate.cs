/*
 * Builds a person from a look, a kind and reaction settings. Create makes the walker's body, puts
 * any weapon in its hand, gives the brain the kind's profile and attack, and then adds the
 * components that work on them. AddDamageAreas ties the body's muscles to that brain, and Sound
 * makes the separate audio sources for voice and fighting.
 */
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Audio;
using Brightport.Engine.Navigation;
using Brightport.Engine.Npcs;
using Brightport.Engine.Physics;
using Brightport.Game.Player.Look;
using Brightport.Game.Population;
using Brightport.Game.Population.Npcs;
using Brightport.Game.World;
using Brightport.Game.World.Markers;

namespace Brightport.Content.People.Minds;

/// <summary>A person who lives in the city: a walker's body with a mind and a voice.</summary>
internal static class NpcTemplate
{
    private const float HeadMultiplier = 2f;
    private const float VoiceEarshot = 35f;
    private const float FightEarshot = 80f;

    public static SceneObject Create(Look look, NpcKind kind, ReactionsSettings reactions)
    {
        var body = Human.Walker(look, kind.Manner);
        var items = body.Items.ToDictionary();
        // The weapon goes into a copy of the body's items, under the id that the armed attacks
        // name as their Item. Fists have no item, so weapon stays null. A gun's first child
        // becomes the muzzle, so a held gun must have one.
        var weapon = kind.Armament.Item is { } item ? items[Armament.ItemId] = body.Hold(item) : null;
        var brain = new Brain(kind.Profile with { Attack = kind.Armament.Attack }) { Items = items };

        // The brain comes before the agent, so that an order is carried out in the frame in which it is given.
        body.Model.OnLayer(Layers.People).With(
            brain,
            new NavigationAgent(),
            Sound(VoiceEarshot),
            new Body { IsKinematic = true },
            new Bulk(body.Puppet),
            new LocationBasedDamage { Colliders = AddDamageAreas(body, brain) },
            new TamberLocationBasedDamageExtension(),
            new TamberSimpleDamageExtension(),
            new TamberRagwellExtension(),
            new TamberInteractionExtension(),
            new TamberReactionExtension { ReactionSettings = reactions },
            new TamberAnimationControllerExtension { AnimatorController = body.Animator.Graphs[0] },
            new FightEffects(kind.Armament, Voices.Of(look))
            {
                Source = Sound(FightEarshot).On(body.Model.Add(new SceneObject("Fight sounds"))),
                Muzzle = kind.Armament.Shoots ? weapon?.Children[0] : null,
            });
        body.Model.With(kind.MapMarker());
        if (kind.IsImmortal)
        {
            body.Model.With(new Immortal());
        }

        // Goes by unit type, so the kinds derived from Constable become officers too.
        if (kind.UnitType == UnitType.Police)
        {
            body.Model.With(new Officer());
        }

        return body.Root;
    }

    private static Collider[] AddDamageAreas(HumanBody body, Brain brain)
    {
        // Every muscle gives aim assist this same target above the chest bone, whichever limb it
        // belongs to.
        var heart = Bones.Get(body.Model, Bones.Chest).Add(new SceneObject("Heart", Vector3.Up * 0.25f));
        foreach (var muscle in body.Muscles)
        {
            var isHead = muscle == body.Puppet.Head;
            muscle.Owner.With(
                new DamageArea { Brain = brain, Multiplier = isHead ? HeadMultiplier : 1f },
                new AimAssistTarget { Target = heart });
        }

        return [.. body.Muscles.Select(muscle => muscle.Owner.Get<Collider>())];
    }

    /// <summary>
    /// The near distance is an eighth of the earshot: 4.375 for voices and 10 for fights.
    /// </summary>
    private static AudioSource Sound(float earshot) =>
        new() { Spatial = true, MinDistance = earshot / 8f, MaxDistance = earshot, DopplerLevel = 0f };
}
