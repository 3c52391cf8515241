/*
 * Passes orders on to the person's Brain, and those about sounds and player detection to the
 * reactions. Init must have found the Brain before any of them is given. The reactions are
 * optional, and without them their orders do nothing. Overloads that take a list pick one entry
 * and hand it to the single version, so both act alike.
 */
using Brightport.Engine.Npcs;

namespace Brightport.Game.Population.Units;

public sealed partial class HumanBotUnit
{
    /// <summary>Sets the present health too.</summary>
    public void SetStartingHealth(int health) => (Brain.Health, Brain.StartingHealth) = (health, health);

    public void Kill() => Brain.Kill();

    /// <param name="duration">In seconds.</param>
    public void RotateTowards(SceneObject target, int duration) => Brain.RotateTowards(target, duration);

    public void RotateTowards(Vector3 position, int duration) => Brain.RotateTowards(position, duration);

    public void StopRotateTowards() => Brain.StopRotateTowards();

    public bool IsRotatingTowards() => Brain.IsRotatingTowards;

    /// <summary>Makes this place the person's home.</summary>
    public void UpdateStartingPosition() => Brain.UpdateHome();

    /// <summary>Walks there.</summary>
    public void Follow(Vector3 position) => Brain.SetDestination(position);

    /// <summary>Stands still, at home here.</summary>
    public void SetIdleState() => Brain.StandIdle();

    public void SetIdleStateWithOverride(int id)
    {
        // Set before the person is told to stand, so that the idle state begins with this
        // animation already chosen.
        OverrideIdleAnimation(id);
        SetIdleState();
    }

    /// <summary>With one of them, at random.</summary>
    public void SetIdleStateWithOverride(IReadOnlyList<int> ids) => SetIdleStateWithOverride(App.Random.Pick(ids));

    /// <summary>
    /// Only lifts the stop; it sets no destination and leaves the wander type as it was.
    /// </summary>
    public void ResumeMovement() => Brain.IsStopped = false;

    public void SetWanderStationary()
    {
        // Standing still comes with the change of type, so the person stops here and does not
        // finish a walk already begun.
        SetIdleState();
        Brain.Wander.Type = WanderType.Stationary;
    }

    public void SetWanderDynamic()
    {
        // Changing the type would not by itself clear IsStopped, so a person who had been stopped
        // is set free first.
        ResumeMovement();
        Brain.Wander.Type = WanderType.Dynamic;
    }

    public void StartFollowCompanion(SceneObject target) => Brain.StartFollowing(target);

    public void StopFollowCompanion(NpcBehaviour behaviour) => Brain.StopFollowing(behaviour);

    public void PlayEmoteAnimation(int id) => Brain.PlayEmote(id);

    /// <summary>One of them, at random.</summary>
    public void PlayEmoteAnimation(IReadOnlyList<int> ids) => PlayEmoteAnimation(App.Random.Pick(ids));

    public void PlayEmoteLoopAnimation(int id) => Brain.LoopEmote(id);

    public void StopEmoteLoopAnimation() => Brain.StopEmote();

    /// <summary>
    /// Ids count from 1, not 0, hence the shifted range: an IdleCount of 3 gives 1, 2 or 3.
    /// </summary>
    public int GetRandomIdleAnimationId() => App.Random.Range(1, Brain.IdleCount + 1);

    public void OverrideIdleAnimation(int id) => Brain.SetIdle(id);

    /// <summary>One of them, at random.</summary>
    public void OverrideIdleAnimation(IReadOnlyList<int> ids) => OverrideIdleAnimation(App.Random.Pick(ids));

    /// <summary>
    /// Both switches go together here. A later change of optimization level sets UsesHeadLook again
    /// from the brain's profile but leaves HeadLook.Enabled alone.
    /// </summary>
    public void SetLookAtState(bool enabled) => (Brain.UsesHeadLook, Brain.HeadLook.Enabled) = (enabled, enabled);

    public void DisableAllItems() => Brain.HideItems();

    /// <summary>Whether the person has such an item to show.</summary>
    public bool TryActivateItem(int id) => Brain.TryShowItem(id);

    public void PlayNegativeReactionSound() => _reactions?.PlayNegativeReaction();

    public void PlayPositiveReactionSound() => _reactions?.PlayPositiveReaction();

    public void StartPlayerDetection() => _reactions?.PlayerDetectionStart();

    public void StopPlayerDetection() => _reactions?.PlayerDetectionStop();
}
