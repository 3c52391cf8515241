/*
 * Assembles the view of a player on foot. Each component is made once, then both named in the
 * PlayerWalkingCamera and placed in the object tree, so the two always refer to the same instance.
 * Turning, bobbing and pitching each have an object of their own, so the head animation does not
 * overwrite the direction of the look.
 */
using Brightport.Content.Weapons;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.Core.Events;
using Brightport.Game.Items.Hands;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Movement;
using Brightport.Game.Player.Reach;
using Brightport.Game.Player.Sounds;
using Brightport.Game.World;
using Brightport.Game.World.Effects;

namespace Brightport.Content.Templates.OnFoot;

/// <summary>The rotation rig turns, the head under it bobs, and the camera under that pitches.</summary>
internal static class FirstPersonRig
{
    /// <summary>The view ray passes through the capsule round a person, to the limbs.</summary>
    private static readonly LayerMask Unseen =
        Layers.Player | Layers.Triggers | Layers.Projectiles | Layers.People | Layers.VehiclesRagdollDamager;

    /// <summary>
    /// The body has to exist first, since both the hands and the headbob are given it.
    /// </summary>
    public static PlayerWalkingCamera Create(PlayerController body, Pose pose, EffectEventEvent effects)
    {
        var camera = new Camera { FieldOfView = 66f, NearClip = 0.12f, ForegroundLayers = Layers.Hands };
        var look = new CameraLook();
        var fieldOfView = new FieldOfView();
        var aimAssist = new AimAssist { Radius = 0.5f };
        // The ray runs to 100, far beyond the 3 within which things can be used.
        var viewRay = new CameraRayCast { InteractDistance = 3f, RayRange = 100f, RaycastIgnoredLayers = Unseen };
        var grabber = new Grabber { ThrowEffectName = EffectName.ThrowBody, OnEffectEvent = effects };
        var footsteps = new FootstepSFXTrigger();
        var hands = HandsTemplate.Create(body);

        // The initializer runs before the argument of On, so the item headbob is looked up while
        // the hands are still a tree of their own, not yet hung under the eyes.
        return new PlayerWalkingCamera
        {
            MainCamera = camera,
            CameraLook = look,
            CameraFieldOfView = fieldOfView,
            CameraAimAssist = aimAssist,
            CameraRayCast = viewRay,
            Grabber = grabber,
            FootstepSfxTrigger = footsteps,
            FirstPersonItemHeadbob = hands.Owner.Root.Get<FirstPersonItemHeadbob>(),
            ItemManager = hands,
        }.On(new SceneObject("First-person rig", pose)
        {
            new SceneObject(Headbob.Bone)
            {
                // The clips move a bone by the name of this very object, and their step events
                // call a FootstepSFXTrigger, so the animator, the footsteps and the name belong
                // together here.
                new Animator(Headbob.Graph),
                new CameraHeadbob { Player = body },
                footsteps,
                new SceneObject("Eyes")
                {
                    camera, new AudioListener(), look, fieldOfView, aimAssist, viewRay, grabber,
                    new Body { IsKinematic = true, Interpolate = false },
                    hands.Owner.Root,
                },
            },
        });
    }
}
