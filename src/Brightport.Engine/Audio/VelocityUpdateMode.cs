namespace Brightport.Engine.Audio;

/// <summary>When a source measures its own speed for the Doppler shift: as often as whatever moves it.</summary>
public enum VelocityUpdateMode
{
    Frame,
    PhysicsStep,
}
