using Brightport.Content.City;
using Brightport.Content.City.Plan;
using Brightport.Content.Settings;
using Brightport.Engine.Rendering;

namespace Brightport.Playtest.Plays.City;

public sealed class CityTourPlay : Play
{
    protected override void Run()
    {
        var eye = new SceneObject("Eye") { new Camera { Priority = 100, FieldOfView = 65f } };
        var root = new SceneObject("Root") { eye };
        Daylight.AddTo(root);
        var t = System.Diagnostics.Stopwatch.StartNew();
        CityScenery.Prepare();
        Console.WriteLine($"prepare {t.ElapsedMilliseconds}");
        App.Stage.Define(new SceneDefinition("Tour", () => [root, CityScenery.Create(true)]));
        App.Stage.LoadNow("Tour");
        Frames();
        Console.WriteLine($"all {t.ElapsedMilliseconds} tris {App.Stage.FindAll<MeshRenderer>().Sum(r => r.Mesh.TriangleCount)} col {App.Stage.FindAll<Engine.Physics.Collider>().Count}");
        foreach (var (name, feet) in Sights.All(CityPlan.Shared).Append(new Place("air", new Pose(new Vector3(-150,170,-480), Quaternion.Euler(24,15,0)))))
        {
            eye.Pose = feet with { Position = feet.Position + Vector3.Up * 1.65f };
            Frames(2);
            var cam = Camera.Main!; var n = new SortedDictionary<float,int>(); var secs=0;
            foreach (var r in App.Stage.FindAll<MeshRenderer>()) foreach (var s in r.Mesh.Sections) if (s.Bounds.DistanceTo(eye.Position) <= s.Reach && cam.Sees(s.Bounds)) { secs++; n[s.Reach] = n.GetValueOrDefault(s.Reach) + s.IndexCount / 3; }
            Console.WriteLine($"{name} {n.Values.Sum()} in {secs}: {string.Join(" ", n)}");
            Shot(name.ToLowerInvariant().Replace(' ', '-'));
        }
    }
}
