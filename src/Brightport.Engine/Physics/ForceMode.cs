namespace Brightport.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts during the next step only, whenever it was added.</summary>
    Force,

    /// <summary>A force that ignores mass and inertia.</summary>
    Acceleration,

    /// <summary>Changes the velocity at once.</summary>
    Impulse,

    /// <summary>An impulse that ignores mass and inertia.</summary>
    VelocityChange,
}
