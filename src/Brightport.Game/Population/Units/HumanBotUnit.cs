/*
 * Ties a pooled person's brain, walking model and optional puppet together and keeps them in step.
 * Init finds the parts; Respawn shows, places and resets them for each lending, and Release
 * switches the puppet off and hides the person. The brain may wake later than the lending, so
 * early orders go through WhenInitialized. The optimization methods share one level, which Reset
 * clears so that the next call takes effect.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Navigation;
using Brightport.Engine.Npcs;
using Brightport.Engine.Ragdolls;
using Brightport.Game.Population.Npcs;

namespace Brightport.Game.Population.Units;

/// <summary>A person with a brain, and the orders that traffic, police, jobs and missions give to one.</summary>
public sealed partial class HumanBotUnit : Unit
{
    private Puppet? _puppet;
    private TamberReactionExtension? _reactions;
    private MapMarker _marker;

    public Brain Brain { get => Late.Bound(field); private set; }

    /// <summary>The animated body. It is what walks and falls; the pooled object stays where it was made.</summary>
    public SceneObject Model { get => Late.Bound(field); private set; }

    /// <summary>
    /// The inherited Pose still reads the pooled object, so the two can differ once the person has
    /// walked.
    /// </summary>
    public override Vector3 Position => Model.Position;

    public bool IsDead => Brain.IsDead;

    public NpcOptimizationState Optimization { get; private set; } = NpcOptimizationState.None;

    public override void Init(SceneObject sceneObject)
    {
        base.Init(sceneObject);
        Brain = sceneObject.GetInChildren<Brain>();
        Model = sceneObject.GetInChildren<Animator>().Owner;
        _puppet = sceneObject.FindInChildren<Puppet>();
        _reactions = Brain.Owner.Find<TamberReactionExtension>();
        _marker = new MapMarker(Brain.Owner);
    }

    public override void Respawn(Vector3 position, Quaternion rotation)
    {
        // The scene object may have been destroyed; the unit is then left unmarked and untouched.
        if (!Transform.Exists())
        {
            return;
        }

        MarkSpawned();
        Show();
        Teleport(position, rotation);
        // Comes last, so the puppet and brain are reset in the new place.
        Reset();
    }

    public override void Release()
    {
        _puppet?.Mode = PuppetMode.Disabled;
        base.Release();
    }

    /// <summary>Onto the ground, where there is any near.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        // A successful warp may land the agent beside the wanted point, so the model's own
        // position is used; otherwise the position is taken as given. The puppet gets the same
        // pose, or it would be left behind by the model.
        var pose = new Pose(Brain.Agent.Warp(position) ? Model.Position : position, rotation);
        Model.Pose = pose;
        _puppet?.Teleport(pose);
    }

    /// <summary>Alive, upright, and with nothing left of its last lending.</summary>
    public void Reset()
    {
        _puppet?.Reset();
        Brain.Reset();
        // Matches no level that Optimize is called with, so the next call is applied in full, even
        // if it names the level held before the reset.
        Optimization = NpcOptimizationState.Undefined;
    }

    public bool IsInitialized() => Brain.IsInitialized;

    public bool IsActive() => !IsDead && IsSpawned && IsInitialized();

    public bool CanMove() => IsActive() && Brain.Agent.IsRunning;

    /// <summary>A routine that gives an order as soon as the brain is awake.</summary>
    public IEnumerator<Wait> WhenInitialized(Action order)
    {
        // If the brain is already awake, the order is given on the routine's first step, with no
        // frame lost.
        while (!IsInitialized())
        {
            yield return Wait.NextFrame;
        }

        order();
    }

    public void ShowOnMap() => _marker.Show();

    public void HideOnMap() => _marker.Hide();

    public void ActivateFullOptimization() => Optimize(NpcOptimizationState.Full, PuppetMode.Disabled, AvoidanceQuality.None);

    public void ActivateMediumOptimization() => Optimize(NpcOptimizationState.Medium, PuppetMode.Kinematic, AvoidanceQuality.Medium);

    public void DeactivateOptimization() => Optimize(NpcOptimizationState.None, PuppetMode.Active, AvoidanceQuality.High);

    private void Optimize(NpcOptimizationState level, PuppetMode puppetMode, AvoidanceQuality avoidance)
    {
        // Makes repeated calls with an unchanged level cheap and keeps them from overwriting the
        // puppet's mode.
        if (Optimization == level)
        {
            return;
        }

        Optimization = level;
        _puppet?.Mode = puppetMode;
        Brain.Agent.Avoidance = avoidance;
        // Only the full level turns the brain off; at medium it goes on thinking with a simpler
        // puppet and avoidance. Head look returns only where the profile wants it.
        Brain.IsDeactivated = level == NpcOptimizationState.Full;
        Brain.UsesHeadLook = Brain.Profile.UsesHeadLook && !Brain.IsDeactivated;
    }
}
