/*
 * Switches a vehicle's front and rear lamps, together or apart, by passing the whole list to
 * SceneObjects.SetState. The enabling and disabling methods all end in the two state setters, so a
 * change to how lamps switch belongs there. CarLights uses only the pair that covers both ends.
 */
using Brightport.Game.Core;

namespace Brightport.Game.Vehicles.Lights;

/// <summary>The objects that are a vehicle's lit lamps.</summary>
public sealed class LightsBindings : Component
{
    public required IReadOnlyList<SceneObject> FrontLights { get; init; }

    public required IReadOnlyList<SceneObject> RearLights { get; init; }

    public void EnableAll()
    {
        EnableFront();
        EnableRear();
    }

    public void DisableAll()
    {
        DisableFront();
        DisableRear();
    }

    public void EnableFront() => SetFrontLightsState(true);

    public void EnableRear() => SetRearLightsState(true);

    public void DisableFront() => SetFrontLightsState(false);

    public void DisableRear() => SetRearLightsState(false);

    public void SetFrontLightsState(bool state) => SceneObjects.SetState(FrontLights, state);

    public void SetRearLightsState(bool state) => SceneObjects.SetState(RearLights, state);
}
