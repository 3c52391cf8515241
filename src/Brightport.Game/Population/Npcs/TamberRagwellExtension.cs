/*
 * Listens to the puppet's balance and to the brain's death and re-enabling, and switches the other
 * side to match. Creation records the puppet's state and the head look setting before it
 * subscribes, and those recorded values are what later gets restored.
 */
using Brightport.Engine.Npcs;
using Brightport.Engine.Ragdolls;

namespace Brightport.Game.Population.Npcs;

/// <summary>Couples a brain to its ragdoll: the dead fall, and the fallen neither walk nor look round.</summary>
public sealed class TamberRagwellExtension : Component
{
    private PuppetState _defaultPuppetState;
    private bool _useHeadLook;

    private Brain Ai => field ??= Owner.Get<Brain>();

    private Puppet Puppet => field ??= Late.Bound(Owner.Parent?.FindInChildren<Puppet>());

    public void OnReactivate()
    {
        // A dead person keeps the dead state, or the ragdoll would be put back to its default.
        if (!Ai.IsDead)
        {
            SetRagwellState(_defaultPuppetState);
        }
    }

    public void SetRagwellState(PuppetState state) => Puppet.State = state;

    public void OnDead() => SetRagwellState(PuppetState.Dead);

    public void OnRegainBalance()
    {
        // Restores the recorded setting, so a person who never used head look does not gain it by
        // falling.
        Ai.UsesHeadLook = _useHeadLook;
        SetAgentState(true);
    }

    public void SetAgentState(bool state) => Ai.Agent.Enabled = state;

    public void OnLoseBalanceFromPuppet()
    {
        Ai.UsesHeadLook = false;
        SetAgentState(false);
    }

    protected override void OnCreated()
    {
        (_defaultPuppetState, _useHeadLook) = (Puppet.State, Ai.UsesHeadLook);
        Puppet.LostBalance += OnLoseBalanceFromPuppet;
        Puppet.RegainedBalance += OnRegainBalance;
        Ai.Died += OnDead;
        Ai.ReEnabled += OnReactivate;
    }
}
