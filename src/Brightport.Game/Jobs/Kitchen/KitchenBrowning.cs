using Brightport.Engine.Rendering;
using Brightport.Game.Core;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>Browns the pizza and what lies on it as it bakes, by the oven's reports. A pizza taken from the pool is raw again.</summary>
public sealed class KitchenBrowning : Component
{
    private readonly List<MeshRenderer> _renderers = [];
    private KitchenState? _state;

    public required MeshRenderer Model { get; init; }

    /// <summary>Tints at shares of the oven's slider, in rising order.</summary>
    public required IReadOnlyList<(float Share, Rgba Tint)> Ramp { get; init; }

    public Rgba TintAt(float share)
    {
        if (share <= Ramp[0].Share)
        {
            return Ramp[0].Tint;
        }

        for (var i = 1; i < Ramp.Count; i++)
        {
            if (share <= Ramp[i].Share)
            {
                var (from, to) = (Ramp[i - 1], Ramp[i]);
                return Rgba.Mix(from.Tint, to.Tint, Scalar.Fraction(from.Share, to.Share, share));
            }
        }

        return Ramp[^1].Tint;
    }

    protected override void OnCreated() => _state = GameManager.Instance?.MiniGameCore.KitchenState;

    protected override void OnEnabled()
    {
        Paint(Ramp[0].Tint);
        _state?.OnCookingStateUpdatedEvent += OnCookingStateUpdated;
    }

    protected override void OnDisabled() => _state?.OnCookingStateUpdatedEvent -= OnCookingStateUpdated;

    private void OnCookingStateUpdated(KitchenCookingState state) => Paint(TintAt(state.Progress));

    private void Paint(Rgba tint)
    {
        _renderers.Clear();
        Owner.CollectInChildren(_renderers);
        foreach (var renderer in _renderers)
        {
            renderer.Tint = tint;
        }
    }
}
