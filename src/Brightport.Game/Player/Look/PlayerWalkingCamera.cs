using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Player.Movement;
using Brightport.Game.Services.Settings;

namespace Brightport.Game.Player.Look;

/// <summary>The root of the first-person rig: it wires the parts on the camera and ticks them in order.</summary>
public sealed class PlayerWalkingCamera : Component, ISubscriber, IUpdatable, ILateUpdatable
{
    public required Camera MainCamera { get; init; }

    public required CameraLook CameraLook { get; init; }

    public required FieldOfView CameraFieldOfView { get; init; }

    public required AimAssist CameraAimAssist { get; init; }

    /// <summary>After the body's own <see cref="PlayerController.Init"/>.</summary>
    public void Init(PlayerController player, SettingsService settings) => CameraLook.Init(player, player.InputManager, settings);

    public void Subscribe() => CameraLook.Subscribe();

    public void Unsubscribe() => CameraLook.Unsubscribe();

    public void UpdateFrame()
    {
        if (IsRunning)
        {
            CameraLook.UpdateFrame();
        }
    }

    public void LateUpdateFrame()
    {
        if (IsRunning)
        {
            CameraLook.LateUpdateFrame();
        }
    }
}
