/*
 * Five scenes follow one another: four attackers on foot, then a car that an officer beats and
 * that afterwards runs somebody over. Meet and AtTheWheel dismiss the cast of the scene before, so
 * that nobody left over can do the harm that is being waited for. Suffer measures harm as a drop
 * from the player's health at its own start, so no scene counts on full health. Hunt hands
 * officers their target, whereas the thug and the gunman have to go for the player by themselves.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Engine.Npcs;
using Brightport.Engine.Ragdolls;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.World.Damage;

namespace Brightport.Playtest.Plays.People;

/// <summary>Gangsters and officers go for the player with bats and guns, on foot and at the wheel, and get run over.</summary>
public sealed class BrawlPlay : Play
{
    private const int GrandAvenue = 4;

    private Casting Casting => field ??= new(Game);

    private static Pose Square => CityPlan.Shared.Sites.Square.Start;

    private int Health => Player.Body.HealthManager.Health;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        var thug = Meet(Casting.Cast.Thugs[1], metres: 8f);
        // The thug must still be wandering after 2.5 s and be on the move within 1.5 s more, so
        // turning on the player too early fails as well as too late.
        Seconds(2.5f);
        ExpectEqual(thug.Brain.Activity, NpcActivity.Wandering);
        Shot("watched");
        Until(() => thug.Brain.IsMoving, seconds: 1.5f);
        Seconds(0.6f);
        Shot("charging");
        Suffer(thug, "bat");

        Suffer(Meet(Casting.Cast.Gunmen[0], metres: 9f), "pistol");
        Suffer(Hunt(Meet(Casting.Cast.Constables[0], metres: 14f)), "baton");
        Suffer(Hunt(Meet(Casting.Cast.Riflemen[2], metres: 14f)), "rifle");
        AtTheWheel();
    }

    private static HumanBotUnit Hunt(HumanBotUnit officer)
    {
        officer.Brain.SetCombatTarget(Find<GameManager>().PlayerManager.GetAttacker());
        return officer;
    }

    private HumanBotUnit Meet(UnitSettings template, float metres)
    {
        Casting.DismissAll();
        Player.StartAt(Square);
        // The offset is relative to the square's pose, where the player stands, and the yaw of 180
        // turns the newcomer to face him.
        return Casting.Put(template, Square.ToWorld(new Pose(Vector3.Forward * metres, 180f)));
    }

    private void Suffer(HumanBotUnit attacker, string label)
    {
        var before = Health;
        Until(() => Health < before, seconds: 12f);
        Player.LookAt(attacker.Position + Vector3.Up * 1.3f);
        Shot(label);
        // Attackers with guns can hurt from where they stand, so this also makes them close in to
        // under 4 m.
        Until(() => attacker.Brain.DistanceFromTarget < 4f, seconds: 4f);
    }

    private void AtTheWheel()
    {
        Casting.DismissAll();
        var road = new Pose(StreetGrid.Junction(GrandAvenue, 2) + new Vector3(StreetGrid.LaneLine, 0f, 12f));
        var car = Player.StartIn(CarTemplate.Create(CarModels.Saloon), road).Get<IDamage>();
        var officer = Hunt(Casting.Put(Casting.Cast.Constables[1], road.ToWorld(new Pose(new Vector3(7f, 0f, -3f)))));
        // Read before any time passes, so that the first blow shows as a drop; the last attacker
        // must be the officer, which rules out other damage.
        var whole = car.GetHealth();
        Until(() => car.GetHealth() < whole && car.GetLastAttacker() == officer.Model, seconds: 8f);
        Shot("beating-the-car");

        Casting.DismissAll();
        var walker = Casting.Put(Casting.Cast.Civilians.List[0].Npc, road.ToWorld(new Pose(Vector3.Forward * 14f, 90f)));
        // Idle keeps the walker standing in the lane, 14 m ahead of the car and side on to it.
        walker.SetIdleState();
        // The pedal stays down through the checks below, until Halt.
        Player.SetControls(pedal: 1f);
        Until(() => walker.Model.Root.Get<Puppet>().IsDown, seconds: 5f);
        Seconds(0.2f);
        Shot("run-over");
        Expect(walker.Brain.Health < walker.Brain.StartingHealth, "the car hurts");
        Expect(Find<GameManager>().PlayerManager.IsPlayerAITarget(walker.Brain.LastAttacker), "the driver is to blame");
        Player.Halt();
    }
}
