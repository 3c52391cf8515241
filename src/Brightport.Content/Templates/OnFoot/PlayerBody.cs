using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Player;
using Brightport.Game.Player.Harm;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Movement;
using Brightport.Game.Population.Npcs;
using Brightport.Game.World;

namespace Brightport.Content.Templates.OnFoot;

/// <summary>The body on foot, and with it how moving feels.</summary>
internal static class PlayerBody
{
    /// <summary>The highest ledge that the body walks up onto without a jump.</summary>
    public const float StepHeight = 0.3f;

    private const float PassersByRoom = 1.5f;

    // An arm's length from the eyes, which nobody comes within on any errand: somebody who stands there would cover much
    // of the view. Those whom the player walks up to step back, since their bodies meet his nearer, at 0.7 m.
    private const float BodyRoom = 1f;

    private static readonly LayerMask Intangible =
        Layers.Player | Layers.Triggers | Layers.VehiclesRagdollDamager | Layers.Reach;

    /// <summary>
    /// The room that people keep round the eyes. Passers-by who brushed the body would fill the view, which is at its top;
    /// anybody inside it would cover it. It goes with the eyes, and not the body, since a talk is watched from where
    /// they stood while the body rests.
    /// </summary>
    public static NavigationBystander Room() => new() { Room = PassersByRoom, Body = BodyRoom };

    public static PlayerController Create(SceneObject start, SceneObject cameraAnchor)
    {
        var capsule =
            new CharacterCapsule { Height = 1.8f, Radius = 0.4f, SkinWidth = 0.04f, StepHeight = StepHeight, SlopeLimit = 50f };
        return Body(capsule, start, cameraAnchor).OnLayer(Layers.Player).Get<PlayerController>();
    }

    // Components run in this order: the mechanics ask, the controller moves, and the rest look at where it ended up.
    private static SceneObject Body(CharacterCapsule capsule, SceneObject start, SceneObject anchor) => new("Player", start.Pose)
    {
        capsule,
        new TamberTargetModifierExtension { TargetCollider = capsule, HeightOffset = 0.65f },
        new HealthManager { MaxHealth = 100 },
        new PlayerDamage(),
        // A car feels as heavy to the player as to anybody (CarBody's felt mass): so, a car creeping into the player at a
        // walking pace takes a few points, at 60 km/h two fifths of the health, and only at 150 km/h all of it.
        new CollisionDamage { MaxDamageForce = 2500f },
        new Crouching { CrouchMode = CrouchMode.Hold, CrouchHeight = 1.1f, CrouchingSpeed = 10f },
        new Climbing { CanClimb = true, ClimbingSpeed = 3f, ClimbingLayerMask = Layers.Ladders },
        new Sliding { SlidingVelocity = 12f, SlideDuration = 0.9f, SlidingSpeedThreshold = 5f, TimeBetweenSlides = 1f },
        new SlopeSliding(),
        new PlatformMovement(),
        new DefaultMovement
        {
            WalkSpeed = 4f,
            RunSpeed = 7f,
            StrafeSpeed = 6.5f,
            StrafeControl = 1.5f,
            CrouchSpeed = 2.2f,
            CrouchStrafeSpeed = 2.2f,
        },
        new Jumping { JumpVelocity = 6.5f },
        new Gravity { GravityForce = -18f },
        new PlayerController(),
        new Collisions { GroundLayer = ~Intangible, IgnoredLayers = Intangible },
        new PlayerState(),
        new SetCameraReferencePosition { CameraReference = anchor },
        new DamageManager { FallDamage = 30, FallDamageHeightThreshold = 6 },
        new PlayerRespawn { RespawnPosition = start },
    };
}
