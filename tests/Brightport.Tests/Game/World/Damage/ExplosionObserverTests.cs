/*
 * Checks that a destroyed car takes on its burned material after a delay, and that a reset of its
 * health undoes or prevents this. The constructor kills the car and stops the clock at 1.1 s,
 * shortly before the explosion, so each test starts from there.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.World.Damage;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World.Damage;

public sealed class ExplosionObserverTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Material _burned = new();
    private readonly MeshRenderer _body = new(Mesh.Empty);
    private readonly UnitDamageReceiver _health = new() { StartingHealth = 50 };

    public ExplosionObserverTests()
    {
        var observer = new ExplosionObserver
        {
            ApplyBurnedMaterial = true,
            BurnedMaterialsMap = new() { Materials = new Dictionary<Material, Material> { [Material.Default] = _burned } },
        };
        App.Stage.Spawn(new SceneObject("Car") { _body, _health, observer });
        // Takes exactly the starting health of 50, so this one hit kills.
        _health.DoDamage(50, null, false);
        _run.Seconds(1.1f);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AWreckBurnsAfterTheDelayUntilItIsReset()
    {
        Assert.Same(Material.Default, _body.Material);
        // The explosion comes between 1.1 s and 1.3 s after death.
        _run.Seconds(0.2f);
        Assert.Same(_burned, _body.Material);
        _health.ResetHealth();
        Assert.Same(Material.Default, _body.Material);
    }

    [Fact]
    public void ARepairInTimeCancelsTheExplosion()
    {
        _health.ResetHealth();
        // This reaches 2.1 s after death, well past the moment of the explosion, so a delay that
        // was still running would have burned the body.
        _run.Seconds(1f);
        Assert.Same(Material.Default, _body.Material);
    }
}
