/*
 * Measures frames full of gunfire, explosions and loose bodies: Run arms the player near the
 * firing line, Scatter lays out the props, and Fight plays ten one-second rounds of blast and
 * sweep. The same fight runs twice, first unrecorded and then under Measure, each time on newly
 * spawned props.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Content.Templates.Props;
using Brightport.Game.Core;

namespace Brightport.Playtest.Benchmarks;

/// <summary>The rifle sweeps the range without a pause, while a blast a second throws fifty loose props about.</summary>
public sealed class FirefightBenchmark : Benchmark
{
    private const int Props = 50;
    private const int PropsInRow = 10;
    private const int Blasts = 10;
    private const float SweepDegrees = 20f;

    private static Pose Stand => CityPlan.Shared.Sites.GunShop.FiringLine.ToWorld(new Pose(Vector3.Forward * 4f));

    protected override void Run()
    {
        Player.StartPlaying();
        Player.StartAt(Stand);
        var rifle = ItemCatalog.Current.Weapons.Rifle;
        Player.StartWith(rifle, spare: 1000);
        Player.Draw(rifle);

        // Once unmeasured, so that the figures are those of steady play and not of the compiler's first pass.
        var props = Scatter();
        Fight(props);
        // The first fight has thrown these about, so they go and the measured one starts from full
        // rows.
        props.ForEach(prop => prop.Destroy());
        props = Scatter();
        Measure(() => Fight(props));
    }

    private List<SceneObject> Scatter() => [.. Enumerable.Range(0, Props).Select(i =>
    {
        // Five rows of ten in front of Stand: prop 0 is at x -5, z 14, and prop 49 at x 4, z 18,
        // as the row comes from a whole-number division.
        var foot = Stand.ToWorld(new Pose(new Vector3(i % PropsInRow - PropsInRow / 2f, 0f, 14f + i / PropsInRow)));
        return Game.Spawn(i % 3 == 0 ? LooseProps.Cone(foot) : LooseProps.Carton(foot));
    })];

    private void Fight(List<SceneObject> props)
    {
        const float SafeDistance = 9f;
        var damage = Find<GameManager>().DamageManager;
        Player.Hold(Actions.Fire);
        for (var blast = 0; blast < Blasts; blast++)
        {
            // Props move as they are hit, so their distances are checked anew before each blast.
            var target = App.Random.Pick(props.FindAll(prop => Vector3.Distance(prop.Position, Stand.Position) > SafeDistance));
            damage.TryDamageByGrenadeExplosion(target.Position + Vector3.Up * 0.2f, attacker: null);
            for (var time = 0f; time < 1f; time += Game.FrameTime)
            {
                Player.Face(Stand.Forward.Heading + Scalar.Sin(time * 360f) * SweepDegrees, pitch: 4.5f);
            }
        }

        Player.Release(Actions.Fire);
    }
}
