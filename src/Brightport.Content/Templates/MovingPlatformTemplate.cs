/*
 * Builds a platform whose root stays still at one end, turned towards the other. The rails hang on
 * the root, and its animator moves the child named Deck along local forward by the distance
 * between the two points. The collider and the planks belong to that child, so they travel with
 * it.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.World;
using Brightport.Game.World.Markers;

namespace Brightport.Content.Templates;

/// <summary>A deck that shuttles along a pair of rails, and rests at each end for long enough to step on and off.</summary>
internal static class MovingPlatformTemplate
{
    private const string Deck = "Deck";
    private const float Side = 3f;
    private const float Thickness = 0.3f;
    private const float RoundTripSeconds = 14f;

    /// <summary>The share of the round trip that is spent at each end.</summary>
    private const float Rest = 0.16f;

    private static readonly Vector3 DeckSize = new(Side, Thickness, Side);
    /// <summary>
    /// Half the thickness down, so that the deck object's origin lies on the surface that people
    /// stand on.
    /// </summary>
    private static readonly Vector3 DeckCentre = Vector3.Down * (Thickness / 2f);

    /// <summary>Both points are the middle of the deck's top.</summary>
    public static SceneObject Create(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        return new SceneObject("Moving platform", from, (to - from).Heading)
        {
            new MeshRenderer(Mesh.Build(mesh => Rails(mesh, length))) { IsStatic = true },
            new Animator(new AnimationGraph { Shuttle(Vector3.Forward * length) }),
            new SceneObject(Deck)
            {
                new Platform(),
                new BoxCollider { Size = DeckSize, Center = DeckCentre },
                new MeshRenderer(Mesh.Build(Planks)),
            }.Tagged(SurfaceTags.Metal),
        };
    }

    private static AnimationClip Shuttle(Vector3 farEnd) => new(nameof(Shuttle), RoundTripSeconds, loops: true)
    {
        new BoneMotion(Deck)
        {
            // Phases of the 14 s loop: at rest until 0.16 (2.24 s), out until 0.5 (4.76 s), at
            // rest until 0.66, then back. Rest has to stay below 0.5, or no time is left to travel
            // and the keys fall out of order.
            Move = Channels.Keys((Rest, Vector3.Zero), (0.5f, farEnd), (0.5f + Rest, farEnd), (1f, Vector3.Zero)),
        },
    };

    private static void Rails(MeshBuilder mesh, float length)
    {
        const float Gauge = 0.16f;
        foreach (var x in Spacing.Pair(Side / 3f))
        {
            // The rails touch the deck's underside and start 1.5 + 0.16 = 1.66 behind the near
            // stop. Subtracting that negative Z carries them equally far past the other stop, so
            // the deck never overhangs them.
            var start = new Vector3(x, -Thickness - Gauge / 2f, -Side / 2f - Gauge);
            mesh.Beam(start, start with { Z = length - start.Z }, Gauge, Paints.Iron);
        }
    }

    private static void Planks(MeshBuilder mesh)
    {
        const int Count = 7;
        const float Rim = 0.4f;
        // Seven planks share 2.6 m, about 0.37 each. They fill 0.88 of that, and the yellow box
        // shows in the gaps and round the rim.
        const float Pitch = (Side - Rim) / Count;
        mesh.Box(DeckCentre, DeckSize, Paints.Yellow);
        foreach (var z in Spacing.Bays(Side - Rim, Pitch))
        {
            mesh.Block(Vector3.Forward * z, new Vector3(Side - Rim, 0.02f, Pitch * 0.88f), Paints.Teal);
        }
    }
}
