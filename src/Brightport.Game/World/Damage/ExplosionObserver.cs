using Brightport.Engine.Rendering;
using Brightport.Game.World.Effects;

namespace Brightport.Game.World.Damage;

/// <summary>Blows up its object shortly after the health on it runs out, and makes it whole again when that is reset.</summary>
public sealed class ExplosionObserver : Component
{
    private const float ExplosionDelay = 1.2f;

    private MeshRenderer[] _renderers = [];
    private Routine? _pendingExplosion;

    public bool ApplyBurnedMaterial { get; init; }

    public MaterialPairsCatalog? BurnedMaterialsMap { get; init; }

    protected override void OnCreated()
    {
        _renderers = [.. Owner.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Owner.IsActive)];
        var damage = Owner.Get<IDamage>();
        damage.OnDead += OnDead;
        damage.OnReset += OnReset;
    }

    private void OnDead() => _pendingExplosion = StartRoutine(Explode());

    private void OnReset()
    {
        // A wreck that is repaired in time must not blow up afterwards.
        _pendingExplosion?.Stop();
        SwapMaterials(burned: false);
    }

    private IEnumerator<Wait> Explode()
    {
        yield return Wait.Seconds(ExplosionDelay);
        SwapMaterials(burned: true);
    }

    private void SwapMaterials(bool burned)
    {
        if (!ApplyBurnedMaterial || BurnedMaterialsMap is not { } map)
        {
            return;
        }

        foreach (var renderer in _renderers)
        {
            var material = renderer.Material;
            renderer.Material = (burned ? map.GetSecondaryMaterial(material) : map.GetPrimaryMaterial(material)) ?? material;
        }
    }
}
