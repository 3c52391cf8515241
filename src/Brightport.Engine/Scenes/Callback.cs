namespace Brightport.Engine.Scenes;

/// <summary>The calls that the engine makes on a <see cref="Component"/>. Those that repeat come first.</summary>
internal enum Callback
{
    EarlyFrame,
    PhysicsStep,
    Frame,
    TimelineStep,
    Animate,
    Posed,
    LateFrame,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
}
