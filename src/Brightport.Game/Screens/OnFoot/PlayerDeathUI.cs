using Brightport.Game.Core;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Movement;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>
/// Shows its first child when the player dies, and revives them at a press. It is for scenes with no hospital, since the
/// game's modes hear nothing of that revival.
/// </summary>
public sealed class PlayerDeathUI : Component
{
    public required UIButton RespawnButton { get; init; }

    private PlayerController Player { get => Late.Bound(field); set; }

    private SceneObject Panel => Owner.Children[0];

    protected override void OnCreated() => Player = Late.Bound(SceneObjects.GetSceneObject<PlayerController>());

    protected override void OnStarted()
    {
        Player.HealthManager.OnDeath += Show;
        RespawnButton.OnButtonDown += Respawn;
    }

    protected override void OnDestroyed() => Player.HealthManager.OnDeath -= Show;

    private void Show() => Panel.SetActive(true);

    private void Respawn()
    {
        Player.PlayerRespawn.RespawnPlayer();
        Panel.SetActive(false);
    }
}
