/*
 * Turns the health events of its object's IDamage into smoke, fire and a delayed blast. Damage
 * that leaves some health sets the smoke, while death lights the fire and starts the Explode
 * routine. After a delay that routine raises OnExploded, has the damage manager deal the blast and
 * swaps in the burned materials. A reset stops a routine that is still waiting and undoes the
 * effects and the materials.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Core;
using Brightport.Game.World.Effects;

namespace Brightport.Game.World.Damage;

/// <summary>Makes its object smoke, burn and blow up as the health on it runs out, and whole again when that is reset.</summary>
public sealed class ExplosionObserver : Component, IExplosionObserver
{
    private const float ExplosionDelay = 1.2f;
    private const float MinSmokeHealth = 0.3f;

    private MeshRenderer[] _renderers = [];
    private Routine? _pendingExplosion;
    private DamageManager? _damageManager;

    public event Action<ExplosionParameters>? OnExploded;

    public ParticleEmitter? SmokeParticles { get; init; }

    public ParticleEmitter? FireParticles { get; init; }

    public bool ApplyBurnedMaterial { get; init; }

    public MaterialPairsCatalog? BurnedMaterialsMap { get; init; }

    private IDamage Damage { get => Late.Bound(field); set; }

    protected override void OnCreated()
    {
        // The list is made once, so renderers that are inactive or missing at this moment are left
        // out of later material swaps.
        _renderers = [.. Owner.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Owner.IsActive)];
        _damageManager = GameManager.Instance?.DamageManager;
        Damage = Owner.Get<IDamage>();
        Damage.OnDamaged += OnDamaged;
        Damage.OnDead += OnDead;
        Damage.OnReset += OnReset;
    }

    private static void SetPlaying(ParticleEmitter? particles, bool playing)
    {
        // OnDamaged comes here at each hit, so an emitter that is already playing is left to run
        // on rather than played again.
        if (!playing)
        {
            particles?.Stop();
        }
        else if (particles is { IsPlaying: false })
        {
            particles.Play();
        }
    }

    private void Show(bool smoke, bool fire)
    {
        SetPlaying(SmokeParticles, smoke);
        SetPlaying(FireParticles, fire);
    }

    private void OnDamaged()
    {
        // UnitDamageReceiver raises OnDamaged for the killing hit too, just before OnDead. Health
        // is then 0 and this does nothing, leaving the effects to OnDead. With a starting health
        // of 100, a hit that leaves 40 shows no smoke and one that leaves 25 does.
        if (Damage.GetHealthPercent() is > 0f and var health)
        {
            Show(smoke: health <= MinSmokeHealth, fire: false);
        }
    }

    private void OnDead()
    {
        Show(smoke: false, fire: true);
        // Kept so that OnReset can stop the routine during its delay.
        _pendingExplosion = StartRoutine(Explode());
    }

    private void OnReset()
    {
        // A wreck that is repaired in time must not blow up afterwards.
        _pendingExplosion?.Stop();
        Show(smoke: false, fire: false);
        SwapMaterials(burned: false);
    }

    private IEnumerator<Wait> Explode()
    {
        yield return Wait.Seconds(ExplosionDelay);
        // Without a damage manager there is neither blast nor event, but the materials below still
        // burn.
        if (_damageManager is not null)
        {
            OnExploded?.Invoke(_damageManager.GetBigExplosionParameters());
            _damageManager.TryDamageByBigExplosion(Owner.Position, Damage.GetLastAttacker());
        }

        SwapMaterials(burned: true);
    }

    private void SwapMaterials(bool burned)
    {
        // Both the flag and a catalog are needed; otherwise the object keeps its look.
        if (!ApplyBurnedMaterial || BurnedMaterialsMap is not { } map)
        {
            return;
        }

        foreach (var renderer in _renderers)
        {
            var material = renderer.Material;
            // A material for which the catalog gives null stays as it is.
            renderer.Material = (burned ? map.GetSecondaryMaterial(material) : map.GetPrimaryMaterial(material)) ?? material;
        }
    }
}
