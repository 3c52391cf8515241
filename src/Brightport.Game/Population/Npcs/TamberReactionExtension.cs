/*
 * Turns the Brain's hit and flee events, the Puppet's balance events and outside requests into
 * animations, voice clips and message bubbles. OnCreated subscribes the handlers. A hit or a
 * flight first lets the agent move again, then speaks only if the catalog has sounds, the player
 * is near and the shared _lastReactionTime is old enough. Requested reactions skip those distance,
 * time and death checks but still restart the wait. With a puppet, the flee sound is held back
 * briefly and, if the body is off balance, until balance returns.
 */
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Npcs;
using Brightport.Engine.Ragdolls;
using Brightport.Game.Core;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Population.Npcs;

/// <summary>Gives a person their flinch and their voice: when hit, when fleeing, when stared at, and on request.</summary>
public sealed partial class TamberReactionExtension : Component
{
    public const string HitExtended = Acting.Hit;
    public const string HitIndexExtended = Acting.HitIndex;

    // Long enough for the blow that scared somebody to have knocked them over.
    private static readonly Wait FleePuppetDelay = Wait.Seconds(0.1f);

    private GameManager? _gameManager;
    private SceneObject? _headTransform;
    /// <summary>
    /// Shared by hits, flights and requests, so that a sound from one of them keeps hits and
    /// flights quiet for MinTimeBetweenReactions.
    /// </summary>
    private float _lastReactionTime;
    private bool _hasPuppet;
    private bool _isUnbalanced;
    /// <summary>
    /// Marks a flee sound held back because the body was off balance; OnRegainBalance plays it.
    /// </summary>
    private bool _fleeReactionOnRegain;

    public required ReactionsSettings ReactionSettings { get; init; }

    private Brain Ai => field ??= Owner.Get<Brain>();

    public void PlayPositiveReaction() => PlayOnRequest(ReactionSettings.PositiveSounds);

    public void PlayNegativeReaction() => PlayOnRequest(ReactionSettings.NegativeSounds);

    /// <summary>
    /// Neither checks nor stamps _lastReactionTime, so callers do both as they need. The callers
    /// here also make sure beforehand that the catalog has sounds.
    /// </summary>
    public SoundInfo PlayReactionSound(SoundsCatalog catalog)
    {
        var sound = catalog.GetRandomSoundInfo();
        Ai.PlayVoice(sound.Audio);
        ReactionSettings.TriggerMemeSoundEvent(sound);
        // The head arrives through the GetHead callback; until then a voice plays without a
        // bubble.
        if (sound.IsVoice && _headTransform is not null)
        {
            _gameManager?.EventCore.FireMessageBubble(_headTransform, sound.Length);
        }

        return sound;
    }

    public bool ReactionAllowed() =>
        _gameManager is not null
        && Vector3.Distance(PlayerAttacker.Position, Owner.Position) <= ReactionSettings.MaxReactionDistance
        && _lastReactionTime + ReactionSettings.MinTimeBetweenReactions < App.Clock.Time;

    /// <summary>
    /// Counts from 1, not 0: with 3 hit animations the result is 1, 2 or 3.
    /// </summary>
    public int GetHitIndex() => App.Random.Range(1, Ai.HitAnimationCount + 1);

    public void AiStopMovement() => SetStopped(true);

    public void AiResumeMovement() => SetStopped(false);

    public bool AiIsDead() => Ai.Health <= 0;

    protected override void OnCreated()
    {
        _gameManager = GameManager.Instance;
        Ai.Damaged += OnHit;
        Ai.Fled += OnFlee;
        if (Owner.Parent?.FindInChildren<Puppet>() is { } puppet)
        {
            _hasPuppet = true;
            puppet.LostBalance += OnLoseBalance;
            puppet.RegainedBalance += OnRegainBalance;
        }

        TamberBones.GetHead(Ai.Animator, head => _headTransform = head);
        SetUpDetection();
    }

    protected override void OnEnabled() => _playerDetection?.Start();

    protected override void OnDisabled()
    {
        _playerDetection?.Stop();

        // The body may come back as somebody else, who has no fright to tell of.
        _fleeReactionOnRegain = false;
    }

    private void SetStopped(bool stopped)
    {
        // With an inactive owner or a disabled agent the request is dropped, not kept for later.
        if (Owner.IsActive && Ai.Agent.Enabled)
        {
            Ai.IsStopped = stopped;
        }
    }

    private void PlayOnRequest(SoundsCatalog catalog)
    {
        if (catalog.HasSounds() && _gameManager is not null)
        {
            PlayReactionSound(catalog);
            _lastReactionTime = App.Clock.Time;
        }
    }

    private bool CanVoice(SoundsCatalog catalog) => catalog.HasSounds() && ReactionAllowed() && !AiIsDead();

    private void OnHit()
    {
        // Comes before the voice checks, as do the animation lines: a person halted by
        // AiStopMovement moves and flinches even when no sound is allowed.
        AiResumeMovement();
        Ai.Animator.SetInteger(HitIndexExtended, GetHitIndex());
        Ai.Animator.SetTrigger(HitExtended);
        if (CanVoice(ReactionSettings.HitSounds) && ReactionSettings.NeedHitReaction)
        {
            PlayReactionSound(ReactionSettings.HitSounds);
            _lastReactionTime = App.Clock.Time;
        }
    }

    private void OnFlee()
    {
        AiResumeMovement();
        if (!CanVoice(ReactionSettings.FleeSounds) || !ReactionSettings.NeedFleeReaction)
        {
            return;
        }

        // Stamped before the delayed routine starts, so that a hit or second flight during the
        // delay does not add another voice.
        _lastReactionTime = App.Clock.Time;
        if (_hasPuppet)
        {
            StartRoutine(OnFleePuppet());
        }
        else
        {
            PlayReactionSound(ReactionSettings.FleeSounds);
        }
    }

    private IEnumerator<Wait> OnFleePuppet()
    {
        yield return FleePuppetDelay;
        // Read after the wait, when LostBalance has had time to arrive. Somebody still upright
        // speaks now; somebody down speaks in OnRegainBalance.
        _fleeReactionOnRegain = _isUnbalanced;
        if (!_isUnbalanced)
        {
            PlayReactionSound(ReactionSettings.FleeSounds);
        }
    }

    private void OnLoseBalance() => _isUnbalanced = true;

    private void OnRegainBalance()
    {
        // Somebody who died while down stays silent. Both flags are cleared either way, so an old
        // fright is not voiced after a later fall.
        if (_fleeReactionOnRegain && !Ai.IsDead)
        {
            PlayReactionSound(ReactionSettings.FleeSounds);
        }

        (_isUnbalanced, _fleeReactionOnRegain) = (false, false);
    }
}
