namespace Brightport.Game.World.Damage;

/// <summary>Says where on a target to aim.</summary>
public interface ITargetPositionModifier
{
    /// <summary>The offset of the aim point above the target's origin.</summary>
    Vector3 GetHeightPositionModifier();

    Vector3 GetTargetPosition(Vector3 viewPoint);
}
