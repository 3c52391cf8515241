using Brightport.Game.Player.Movement;

namespace Brightport.Game.Player;

/// <summary>Puts the body back at a fixed place, alive and able to move.</summary>
public sealed class PlayerRespawn : BodyPart
{
    public required SceneObject RespawnPosition { get; init; }

    public void RespawnPlayer()
    {
        Owner.Position = RespawnPosition.Position;
        Capsule.Enabled = true;
        Controller.HealthManager.Heal();
        Controller.DefaultMovement.SetMechanic(true);
        Controller.Jumping.SetMechanic(true);
        Controller.Crouching.SetMechanic(true);
    }
}
