/*
 * Turns the attacks and the death of the brain on the same object into sound and light. OnCreated
 * subscribes to the brain, and Show then answers each attack: a blow only sounds, while a shot
 * also flashes and draws a streak. OnFrame hides that streak once its time is up.
 */
using Brightport.Content.Effects;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Npcs;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Content.People.Minds;

/// <summary>The sound of a person's blows and shots and of their last breath, and the flash and streak of their gun.</summary>
internal sealed class FightEffects(Armament armament, Speaker speaker) : Component
{
    private const float StreakSeconds = 0.06f;
    private const float WidestMiss = 1.2f;
    private const float Overshoot = 1.5f;

    /// <summary>
    /// Zero while no streak shows. OnFrame tests it before touching Streak, so somebody who only
    /// strikes never has a line renderer built.
    /// </summary>
    private float _streakEnd;

    public required AudioSource Source { get; init; }

    /// <summary>Where a shot leaves from; none for somebody who strikes.</summary>
    public SceneObject? Muzzle { get; init; }

    private ParticleEmitter? Flash =>
        field ??= Muzzle is null ? null : new ParticleEmitter(Particles.Flash(0.5f, Particles.Amber)).On(Muzzle);

    private LineRenderer Streak => field ??= new LineRenderer
    {
        StartWidth = 0.035f,
        EndWidth = 0.012f,
        StartColor = Rgba.Hex(0xFFF2B0),
        EndColor = Particles.Amber.WithAlpha(0.2f),
        Blending = Blending.Additive,
    }.On(Owner);

    protected override void OnCreated()
    {
        // The brain must already be on the owner when this runs; NpcTemplate lists it ahead of
        // this component.
        var brain = Owner.Get<Brain>();
        brain.Attacked += Show;
        brain.Died += () => brain.PlayVoice(App.Random.Pick(speaker.Says(Mood.Dying)));
    }

    protected override void OnFrame()
    {
        if (_streakEnd > 0f && App.Clock.Time >= _streakEnd)
        {
            (_streakEnd, Streak.Enabled) = (0f, false);
        }
    }

    private void Show(Vector3 aim, bool hits)
    {
        Source.PlayOneShot(armament.Sound);
        if (Muzzle is null)
        {
            Source.PlayOneShot(hits ? ImpactSounds.Punch : null);
            return;
        }

        var from = Muzzle.Position;
        // The brain has already decided the outcome. A miss is drawn towards a point 1.2 units
        // from the aim, in a random direction.
        var to = hits ? aim : Vector3.Lerp(from, aim + App.Random.OnUnitSphere() * WidestMiss, Overshoot);
        (Streak.From, Streak.To, Streak.Enabled, _streakEnd) = (from, to, true, App.Clock.Time + StreakSeconds);
        Flash?.Play();
    }
}
