/*
 * Plays a random take for what the player's body does. Init must come before Subscribe and
 * Unsubscribe, since both reach the event sources through the player. Jumps, slides, falls, damage
 * and death then arrive as events, while the walk and run steps are called directly by
 * FootstepSFXTrigger.
 */
using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Brightport.Game.Player.Movement;

namespace Brightport.Game.Player.Sounds;

/// <summary>The sounds of the player's own body.</summary>
public sealed class SFXManager(AudioSource source, FpsSfxManagerData data) : ISubscriber
{
    /// <summary>Metres. A kerb is stepped off in silence.</summary>
    private const float HighestQuietFall = 1f;

    private PlayerController Player { get => Late.Bound(field); set; }

    public void Init(PlayerController player) => Player = player;

    public void Subscribe()
    {
        Player.Jumping.OnJump += PlayJump;
        Player.Sliding.OnSlide += PlaySlide;
        Player.Collisions.OnFall += PlayLanding;
        Player.HealthManager.OnDamage += PlayDamaged;
        Player.HealthManager.OnDeath += PlayDeath;
    }

    /// <summary>
    /// Mirrors Subscribe handler for handler: one added there but not here would go on playing
    /// after this call.
    /// </summary>
    public void Unsubscribe()
    {
        Player.Jumping.OnJump -= PlayJump;
        Player.Sliding.OnSlide -= PlaySlide;
        Player.Collisions.OnFall -= PlayLanding;
        Player.HealthManager.OnDamage -= PlayDamaged;
        Player.HealthManager.OnDeath -= PlayDeath;
    }

    public void PlayWalkSFX() => Play(data.PlayerSfx.WalkSFX);

    public void PlayRunSFX() => Play(data.PlayerSfx.RunSFX);

    private void PlayJump() => Play(data.PlayerSfx.JumpSFX);

    private void PlaySlide() => Play(data.PlayerSfx.SlideSFX);

    private void PlayDamaged() => Play(data.PlayerSfx.DamagedSFX);

    private void PlayDeath() => Play(data.PlayerSfx.DeathSFX);

    private void PlayLanding(float height)
    {
        // A fall of exactly 1 metre is still silent, and one of 1.2 is heard.
        if (height > HighestQuietFall)
        {
            Play(data.PlayerSfx.LandSFX);
        }
    }

    private void Play(IReadOnlyList<AudioClip> takes) => source.PlayOneShot(App.Random.Pick(takes));
}
