using Brightport.Engine.Vehicles;

namespace Brightport.Game.DevTools;

/// <summary>Holds a vehicle's pedals where it is told to, each frame or each physics step, with nobody driving.</summary>
public sealed class HalveryTest : Component
{
    private Vehicle? _vehicle;

    public float AccelValue { get; set; } = 1f;

    public float BrakeValue { get; set; }

    public bool InFixedUpdate { get; set; }

    protected override void OnCreated() => _vehicle = Owner.Find<Vehicle>();

    protected override void OnFrame()
    {
        if (!InFixedUpdate)
        {
            Apply();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (InFixedUpdate)
        {
            Apply();
        }
    }

    private void Apply()
    {
        if (_vehicle is not null)
        {
            (_vehicle.Throttle, _vehicle.Brake) = (AccelValue, BrakeValue);
        }
    }
}
