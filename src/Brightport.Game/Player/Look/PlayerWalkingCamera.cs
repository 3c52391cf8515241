/*
 * Hands the player's input, collisions, HUD, sounds and inventory to the parts of the on-foot
 * view, then relays subscriptions and frame ticks to some of them. Init comes first, since it
 * gives the parts what they work with. After that Subscribe and Unsubscribe pair up, while
 * UpdateFrame and LateUpdateFrame drive the ray cast, the items and the look. The field of view
 * gets no call from here, because it eases itself in its own frame callback.
 */
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Items.Hands;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Reach;
using Brightport.Game.Player.Sounds;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.Services.Settings;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Player.Look;

/// <summary>The root of the first-person rig: it wires the parts on the camera and ticks them in order.</summary>
public sealed class PlayerWalkingCamera : Component, ISubscriber, IUpdatable, ILateUpdatable
{
    public required Camera MainCamera { get; init; }

    public required CameraLook CameraLook { get; init; }

    public required FieldOfView CameraFieldOfView { get; init; }

    public required AimAssist CameraAimAssist { get; init; }

    public required CameraRayCast CameraRayCast { get; init; }

    public required FootstepSFXTrigger FootstepSfxTrigger { get; init; }

    public required FirstPersonItemHeadbob FirstPersonItemHeadbob { get; init; }

    public required ItemManager ItemManager { get; init; }

    public required Grabber Grabber { get; init; }

    /// <summary>After the body has been initialised.</summary>
    public void Init(
        PlayerCore playerCore,
        PlayerManager playerManager,
        UIManager hud,
        World.Damage.DamageManager damageManager,
        EffectsManager effectsManager,
        SFXManager sounds,
        InventoryObject inventory,
        InventoryLoader inventoryLoader,
        SettingsService settings)
    {
        // The input and collisions handed on below are read from this controller once, so it must
        // already hold them.
        var player = playerManager.GetPlayerController();
        CameraRayCast.Init(MainCamera, playerCore, player.InputManager, player.Collisions, hud);
        CameraLook.Init(player, player.InputManager, settings);
        ItemManager.Init(this, playerManager, hud, damageManager, effectsManager, inventory, inventoryLoader);
        Grabber.Init(playerManager);
        FootstepSfxTrigger.Init(sounds);
    }

    /// <summary>
    /// Not gated by IsRunning: the parts stay subscribed while the rig is idle and only their ticks
    /// stop.
    /// </summary>
    public void Subscribe()
    {
        CameraRayCast.Subscribe();
        ItemManager.Subscribe();
        CameraLook.Subscribe();
    }

    public void Unsubscribe()
    {
        CameraRayCast.Unsubscribe();
        ItemManager.Unsubscribe();
        CameraLook.Unsubscribe();
    }

    public void UpdateFrame()
    {
        if (IsRunning)
        {
            // The ray cast and the items run before the look, so what the look changes in this
            // call reaches them a frame later.
            CameraRayCast.UpdateFrame();
            ItemManager.UpdateFrame();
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
