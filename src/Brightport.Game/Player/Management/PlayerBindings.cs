using Brightport.Engine.Navigation;
using Brightport.Game.Player.Harm;
using Brightport.Game.Player.Movement;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.Vehicles.Input;

namespace Brightport.Game.Player.Management;

public sealed class PlayerBindings
{
    public required PlayerAITarget PlayerAITarget { get; init; }

    public required VehicleCamera CarCamera { get; init; }

    public required PlayerCarInput CarController { get; init; }

    /// <summary>The first-person rotation rig, which carries the walking camera.</summary>
    public required SceneObject PlayerCamera { get; init; }

    public required PlayerController PlayerController { get; init; }

    /// <summary>
    /// The room that people keep round the eyes on foot. It stays through a talk, in which the body rests and the view
    /// stays where the eyes were.
    /// </summary>
    public required NavigationBystander PlayerRoom { get; init; }

    /// <summary>Active only on foot.</summary>
    public required IReadOnlyList<SceneObject> PlayerWalkerElements { get; init; }

    /// <summary>Active only at the wheel.</summary>
    public required IReadOnlyList<SceneObject> PlayerCarElements { get; init; }

    /// <summary>Switched off with touch input. One of them carries the input hub of keys and mouse.</summary>
    public required IReadOnlyList<SceneObject> PcElements { get; init; }

    /// <summary>Switched off without touch input. One of them carries the input hub of the touch controls.</summary>
    public required IReadOnlyList<SceneObject> MobileElements { get; init; }
}
