namespace Brightport.Engine.Scenes;

/// <summary>The calls that the engine makes on a <see cref="Component"/>.</summary>
internal enum Callback
{
    PhysicsStep,
    Frame,
    LateFrame,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
}
