namespace Brightport.Game.Player.Sounds;

/// <summary>Turns the events of the head's bobbing clips into steps.</summary>
public sealed class FootstepSFXTrigger : Component
{
    private SFXManager? _sounds;

    public void Init(SFXManager sounds) => _sounds = sounds;

    public void PlayWalkSFX() => _sounds?.PlayWalkSFX();

    public void PlayRunSFX() => _sounds?.PlayRunSFX();
}
