/*
 * Decides when a person remarks on the player's gaze. Either a worker or the brain's
 * PlayerDetected event leads to OnPlayerDetected, which may start DetectReaction; that tries
 * several times for eye contact and, on success, runs Remark to its end.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.World;

namespace Brightport.Game.Population.Npcs;

// A remark for a player who looks the person in the eye.
public sealed partial class TamberReactionExtension
{
    private const float PlayerAngleFactor = 1.2f;

    private Worker? _playerDetection;
    private bool _playerDetectionStopped;

    private PlayerManager PlayerManager => Late.Bound(_gameManager).PlayerManager;

    private SceneObject PlayerAttacker => PlayerManager.GetAttacker();

    public void PlayerDetectionStart() => _playerDetectionStopped = false;

    /// <summary>
    /// Only keeps new attempts from starting; one already under way goes on.
    /// </summary>
    public void PlayerDetectionStop() => _playerDetectionStopped = true;

    public SceneObject? GetTarget() => Ai.LookAtTarget ?? Ai.CurrentTarget;

    public bool IsEyeContactBlocked()
    {
        // A driver's eyes are taken from the attacker object, and those of a player on foot from
        // the manager's position.
        var eyes = PlayerManager.IsDriver() ? PlayerAttacker.Position : PlayerManager.GetPosition();
        return App.Physics.Linecast(eyes, (_headTransform ?? Owner).Position, out _, TagsLayers.GetEyeContactObstaclesLayers());
    }

    private void SetUpDetection()
    {
        if (_gameManager is not null && ReactionSettings.PlayerAutoDetectionSettings is { } settings)
        {
            // Only created here, not started. Without these settings the brain's own event is used
            // instead.
            _playerDetection = new Worker(_gameManager, settings);
            _playerDetection.SetProcessCallback(PlayerDetection);
        }
        else
        {
            Ai.PlayerDetected += OnPlayerDetected;
        }
    }

    private void PlayerDetection() => OnPlayerDetected();

    private void OnPlayerDetected()
    {
        // The chance is drawn after the cheaper refusals, once per detection and not once per try.
        if (ReactionSettings.DetectSounds.HasSounds() && !_playerDetectionStopped && !AiIsDead()
            && ReactionSettings.NeedDetectReaction && GetTarget() is not null)
        {
            StartRoutine(DetectReaction());
        }
    }

    private IEnumerator<Wait> DetectReaction()
    {
        var delay = Wait.Seconds(ReactionSettings.DetectionDelayBetweenIterations);
        // With the defaults, five tries last 2.5 s if the eyes merely fail to meet, and 5 s if
        // each one is blocked, since a blocked try waits twice. Without a game manager there are
        // no tries, as the player could not be found.
        for (var i = 0; _gameManager is not null && i < ReactionSettings.DetectionIterations; i++)
        {
            yield return delay;
            if (AiIsDead())
            {
                yield break;
            }

            if (!ReactionAllowed() || IsEyeContactBlocked())
            {
                yield return delay;
            }
            else if (EyesMeet())
            {
                yield return Wait.For(Remark());
                yield break;
            }
        }
    }

    private bool EyesMeet()
    {
        var toPerson = Owner.Position - PlayerAttacker.Position;

        // By the view, since the player's target never turns.
        var gaze = Vector3.Angle(PlayerManager.GetDirection().Flat, toPerson.Flat);
        // Both must look: at the defaults the person's head within 20 degrees and the player's
        // view within 20 × 1.2 = 24, no more than 8 apart. The player's angle is level, so height
        // does not count.
        return toPerson.Length() <= ReactionSettings.MinDetectionDistance
            && Ai.HeadLookAngle <= ReactionSettings.MinDetectionAngle
            && gaze <= ReactionSettings.MinDetectionAngle * PlayerAngleFactor;
    }

    private IEnumerator<Wait> Remark()
    {
        // Noted before the delay, so the time runs from the decision and not from the sound.
        _lastReactionTime = App.Clock.Time;
        var emotes = ReactionSettings.DetectionEmotionsIds;
        if (emotes.Count > 0)
        {
            // Only an emote needs the person to stand still; a bare remark is made while walking.
            AiStopMovement();
        }

        yield return Wait.Seconds(ReactionSettings.DetectionDelayBeforeSound);
        // Someone who died during the delay stays silent and is not set moving again.
        if (AiIsDead())
        {
            yield break;
        }

        var sound = PlayReactionSound(ReactionSettings.DetectSounds);
        if (emotes.Count > 0)
        {
            Ai.PlayEmote(App.Random.Pick(emotes));
            // The person stands for as long as the sound lasts.
            yield return Wait.Seconds(sound.Length);
            AiResumeMovement();
        }
    }
}
