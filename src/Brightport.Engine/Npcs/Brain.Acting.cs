using Brightport.Engine.Animation.Humans;

namespace Brightport.Engine.Npcs;

// What the body shows: gait, idles, emotes and held items.
public sealed partial class Brain
{
    public const int PlainIdle = 1;

    private const float SlowestRun = 2.8f;
    private const float SlowestPlayback = 0.6f;
    private const float FastestPlayback = 1.6f;

    private int _loopedEmote;

    /// <summary>What it can hold, by id.</summary>
    public IReadOnlyDictionary<int, SceneObject> Items { get; init; } = new Dictionary<int, SceneObject>();

    public int Idle { get; private set; } = PlainIdle;

    public int IdleCount => Profile.IdleCount;

    /// <summary>The same flinches serve at peace and with any weapon.</summary>
    public int HitAnimationCount => Acting.HitCount;

    /// <summary>The emote that is playing, or 0.</summary>
    public int Emote => Animator.GetInteger(Acting.Emote);

    // An emote never ends while the animator is off.
    private bool StandsForEmote => _errand == Errand.None && Emote != 0 && (_loopedEmote != 0 || !IsDeactivated);

    public void SetIdle(int id)
    {
        Idle = id;
        Animator.SetInteger(Acting.Idle, id);
    }

    /// <summary>A wanderer stands still for it.</summary>
    public void PlayEmote(int id) => ShowEmote(id, loops: false);

    /// <summary>Until <see cref="StopEmote"/>; a fight or a flight only interrupts it.</summary>
    public void LoopEmote(int id)
    {
        _loopedEmote = id;
        ShowEmote(id, loops: true);
    }

    public void StopEmote() => LoopEmote(0);

    /// <summary>Whether it has such an item.</summary>
    public bool TryShowItem(int id)
    {
        Items.GetValueOrDefault(id)?.SetActive(true);
        return Items.ContainsKey(id);
    }

    public void HideItems()
    {
        foreach (var item in Items.Values)
        {
            item.SetActive(false);
        }
    }

    private void ShowWeapon(bool shown)
    {
        if (Profile.Attack.Item is { } id)
        {
            HideItems();
            Items[id].SetActive(shown);
        }
    }

    private void ShowEmote(int id, bool loops)
    {
        var isCalm = Activity is NpcActivity.Wandering or NpcActivity.Following;
        Animator.SetInteger(Acting.Emote, isCalm ? id : 0);
        Animator.SetInteger(Acting.EmoteLoops, loops && id != 0 ? 1 : 0);
    }

    private void ShowIdleAndEmote()
    {
        Animator.SetInteger(Acting.Idle, CurrentTarget is null ? Idle : PlainIdle);
        ShowEmote(_loopedEmote, loops: true);
    }

    private void Animate()
    {
        var speed = Agent.Velocity.Length();
        var gait = !IsMoving ? Gait.Stand : speed < SlowestRun ? Gait.Walk : Threat is null ? Gait.Run : Gait.Flee;
        var stride = gait == Gait.Walk ? Acting.WalkSpeed : Acting.RunSpeed;
        Animator.Speed = gait == Gait.Stand ? 1f : Math.Clamp(speed / stride, SlowestPlayback, FastestPlayback);
        Animator.SetInteger(Acting.Gait, (int)gait);
        Animator.SetInteger(Acting.Stance, (int)(CurrentTarget is null ? Stance.None : Profile.Attack.Stance));
        HeadLook.Target = UsesHeadLook && Threat is null ? CurrentTarget ?? LookAtTarget : null;
    }
}
