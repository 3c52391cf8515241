namespace Brightport.Game.World.Culling;

/// <summary>What is switched off when the player is far away.</summary>
[Flags]
public enum CullerType
{
    Activation = 2,
    Lights = 4,
    Rigidbodies = 8,
    Colliders = 16,
}
