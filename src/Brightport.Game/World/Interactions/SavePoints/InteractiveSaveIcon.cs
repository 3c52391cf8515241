/*
 * Gives SavingIcon its spawn point version: anything that belongs to the moving player sets it
 * off, and the save is filed under WorldId.ID. The saved event of SpawnStorage is heard only while
 * the icon is enabled.
 */
using Brightport.Engine.Physics;

namespace Brightport.Game.World.Interactions.SavePoints;

/// <summary>Saves with its spawn point as the place to begin next time.</summary>
public sealed class InteractiveSaveIcon : SavingIcon
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameManager.SaveCore.SpawnStorage.OnSavedEvent += OnSaved;
    }

    protected override void OnDisabled() => GameManager.SaveCore.SpawnStorage.OnSavedEvent -= OnSaved;

    protected override bool Accepts(Collider visitor) => GameManager.PlayerManager.IsRelatesToMovingPlayer(visitor.Object);

    protected override void Save(Collider visitor) => GameManager.Save(WorldId.ID);
}
