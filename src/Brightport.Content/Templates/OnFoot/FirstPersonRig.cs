using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Movement;

namespace Brightport.Content.Templates.OnFoot;

/// <summary>The rotation rig turns, the head under it bobs, and the camera under that pitches.</summary>
internal static class FirstPersonRig
{
    public static PlayerWalkingCamera Create(PlayerController body, Pose pose)
    {
        var camera = new Camera { FieldOfView = 66f, NearClip = 0.12f };
        var look = new CameraLook();
        var fieldOfView = new FieldOfView();
        var aimAssist = new AimAssist { Radius = 0.5f };

        return new PlayerWalkingCamera
        {
            MainCamera = camera,
            CameraLook = look,
            CameraFieldOfView = fieldOfView,
            CameraAimAssist = aimAssist,
        }.On(new SceneObject("First-person rig", pose)
        {
            new SceneObject(Headbob.Bone)
            {
                new Animator(Headbob.Graph),
                new CameraHeadbob { Player = body },
                new SceneObject("Eyes") { camera, new AudioListener(), look, fieldOfView, aimAssist },
            },
        });
    }
}
