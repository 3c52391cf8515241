/*
 * Hit is run twice from the same lane, and the run-up makes the difference: after 6 m the person
 * must live and get up, after 55 m they must be dead. It sets somebody in the car's way, drives
 * until they go down, brakes, and returns them for Run to judge. Between the two, Run hides the
 * first person and puts the car back at the start of the lane.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.People.Minds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Ragdolls;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Population.Units;

namespace Brightport.Playtest.Plays.People;

/// <summary>A nudge from a car knocks somebody over, who gets up again; at speed it kills.</summary>
public sealed class RunOverPlay : Play
{
    private static Pose Lane => new(StreetGrid.Junction(3, 2) + new Vector3(StreetGrid.LaneLine, 0f, 12f));

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.StartIn(CarUnits.Saloon.Template(), Lane);

        var nudged = Hit("nudge", runUp: 6f);
        Until(() => !PuppetOf(nudged).IsDown, seconds: 10f);
        Expect(!nudged.IsDead, "alive after a nudge");
        nudged.Hide();

        Player.StartDrivingAt(Lane);
        Expect(Hit("at-speed", runUp: 55f).IsDead, "dead after a hit at speed");
    }

    private static Puppet PuppetOf(HumanBotUnit person) => person.Transform.Get<Puppet>();

    private HumanBotUnit Hit(string label, float runUp)
    {
        var template = new Cast(new MemeInfoEvent()).Civilians.GetRandomNpc();
        var place = Lane.ToWorld(Vector3.Forward * runUp);
        var person = Game.Lend(Late.Bound(GameManager.Instance).SpawnManager.Npc, template, new Pose(place, 90f));
        // The person comes from the Npc pool and has to be initialized before being told to stay
        // put.
        Until(person.IsInitialized, seconds: 1f);
        person.SetWanderStationary();

        Player.SetControls(pedal: 1f);
        Until(() => PuppetOf(person).IsDown, seconds: 10f);
        Player.SetControls(pedal: -1f);
        for (var picture = 1; picture <= 3; picture++)
        {
            Seconds(0.2f);
            Shot($"{label}-{picture}");
        }

        Player.Halt();
        Seconds(2f);
        Shot($"{label}-after");
        // Measured at the puppet's first muscle, since the body is thrown about as a ragdoll; the
        // limits catch one that sank through the road or flew off.
        var hips = PuppetOf(person).Muscles[0].Owner.Position;
        Expect(hips.Y is > 0f and < 2f && Vector3.Distance(hips, place) < 80f, $"the body near by and on the road, not at {hips}");
        return person;
    }
}
