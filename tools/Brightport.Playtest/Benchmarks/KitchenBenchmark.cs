using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Core;

namespace Brightport.Playtest.Benchmarks;

/// <summary>A shift in the pizza kitchen: the order comes in, and the cook walks the row of stations and back.</summary>
public sealed class KitchenBenchmark : Benchmark
{
    protected override void Run()
    {
        var site = CityPlan.Shared.Sites.Pizzeria;
        Player.StartPlaying();
        var kitchen = Find<GameManager>().MiniGameCore.KitchenState;
        var entry = Find<GameManager>().KitchenBindings.EntryInteraction.Owner;
        Player.StartAt(site.Entrance);
        Player.WalkTo(site.Door.Position);
        Player.WalkTo(entry.Position + site.Door.Right * 1.5f, within: 0.4f);
        Player.LookAt(entry.Position + Vector3.Up * 1.1f);
        Until(() => Player.Sees(WordIDs.kitchen_entry), seconds: 1f);
        Player.Press(Actions.Interact);
        Until(() => kitchen.IsConstruction, seconds: 8f);

        // Once unmeasured, so that the figures are those of steady play and not of the compiler's first pass.
        Walk();
        Measure(Walk);

        void Walk()
        {
            foreach (var station in site.Stations.Concat(site.Stations.Reverse()))
            {
                Player.WalkTo(station.ToWorld(Vector3.Back * 1.6f), within: 0.4f);
            }
        }
    }
}
