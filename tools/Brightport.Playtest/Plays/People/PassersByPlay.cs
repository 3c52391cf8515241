/*
 * Five scenes run in order, from a crowd on a pavement to a body being carried. After the stroll,
 * each scene begins with Meet, which clears everybody away and puts one civilian before the player
 * in the square, so no scene inherits people from the last. The scenes then act through the
 * player's controls and wait with Until for the person's own behaviour to answer. Watch and
 * ChestOf keep the view on a body that moves or falls.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Npcs;
using Brightport.Engine.Ragdolls;
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Player.Reach;
using Brightport.Game.Population.Units;

namespace Brightport.Playtest.Plays.People;

/// <summary>Townsfolk stroll, meet the player's eye, are knocked down, get up and flee, and die.</summary>
public sealed class PassersByPlay : Play
{
    private const int GrandAvenue = 4;

    private Casting Casting => field ??= new(Game);

    private static Pose Square => CityPlan.Shared.Sites.Square.Start;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Stroll();
        MeetEyes();
        WalkInto();
        KnockDown();
        ShootDead();
    }

    /// <summary>
    /// The bone goes where the body goes, so aiming at it still works once the person lies on the
    /// ground.
    /// </summary>
    private static SceneObject ChestOf(HumanBotUnit person) => Bones.Get(person.Model, Bones.Chest);

    private void Stroll()
    {
        var pavement = StreetGrid.Junction(GrandAvenue, 2) + new Vector3(-StreetGrid.WalkingLine, StreetGrid.KerbHeight, 20f);
        Player.StartAt(new Pose(pavement));
        // Eight people stand 6 to 20 m along the pavement, 2 m apart, each turned 70 degrees
        // further than the one before.
        var strollers = Casting.Cast.Civilians.List.Take(8)
            .Select((each, i) => Casting.Put(each.Npc, new Pose(pavement + Vector3.Forward * (6f + i * 2f), i * 70f)))
            .ToList();
        // Sampled once a second: walked gathers whoever was seen moving, and rested those of them
        // later seen still. As rested can only hold people from walked, its full count at the end
        // proves that everybody did both.
        HashSet<HumanBotUnit> walked = [], rested = [];
        for (var second = 0; second < 40; second++)
        {
            Seconds(1f);
            walked.UnionWith(strollers.Where(each => each.Brain.IsMoving));
            rested.UnionWith(walked.Where(each => !each.Brain.IsMoving));
            // Up to two at a time may be on the roadway, so that crossing the street does not fail
            // the play.
            Expect(strollers.Count(each => StreetGrid.IsRoadway(each.Position.XZ)) <= 2, "strollers keep to the pavement");
            if (second is 3 or 20)
            {
                Shot($"strolling-{second}");
            }
        }

        ExpectEqual(rested.Count, strollers.Count);
    }

    private void MeetEyes()
    {
        // At yaw 130 the person faces 50 degrees away from the player, so the head has to turn for
        // the angle to fall below 10.
        var person = Meet(metres: 4f, yaw: 130f);
        person.SetIdleState();
        var remarks = 0;
        // Only bubbles that belong to this person count. The count changes while time passes,
        // which is why both loops below test it.
        Find<GameManager>().EventCore.OnMessageBubble += bubble => remarks += bubble.Transform.Root == person.Model.Root ? 1 : 0;
        Until(() => person.Brain.HeadLookAngle < 10f, seconds: 2f);
        Shot("looking");

        // Whether an approach earns a remark is a matter of chance.
        for (var i = 0; i < 30 && remarks == 0; i++)
        {
            // Each try takes the player from 4 m away to 16 m and back, which makes a fresh
            // approach; 30 tries of up to 2.5 s give it 75 s at most.
            Player.StartAt(Square.ToWorld(new Pose(Vector3.Back * 12f)));
            Seconds(0.5f);
            Player.StartAt(Square);

            // The bubble lasts as long as the voice, so the picture is taken as soon as it appears.
            for (var tenth = 0; tenth < 20 && remarks == 0; tenth++)
            {
                Seconds(0.1f);
            }
        }

        Expect(remarks > 0, "a remark");
        Shot("remark");
    }

    /// <summary>Walks straight into somebody who stands still: they step back out of the view.</summary>
    private void WalkInto()
    {
        const float ArmsLength = 0.95f;
        var person = Meet(metres: 3f);
        person.SetIdleState();
        // The person stands straight along the square's forward, so a level view on that heading
        // leads the walk right into them.
        Player.Face(Square.Forward.Heading, pitch: 0f);
        Player.HoldFor(Actions.Forward, 1.5f);
        Seconds(0.6f);
        Shot("walked-into");
        // Heights are dropped, or the height of the eyes would count as room.
        var room = Vector3.Distance(person.Position.Flat, Late.Bound(Camera.Main).Owner.Position.Flat);
        Expect(room > ArmsLength, $"somebody walked into to step back out of the view, not stand {room} m from the eyes");
    }

    private void KnockDown()
    {
        var person = Meet(metres: 1.5f);
        person.SetIdleState();
        var bat = ItemCatalog.Current.Weapons.Bat;
        Player.StartWith(bat);
        Player.Draw(bat);
        Player.LookAt(ChestOf(person));
        Player.Press(Actions.Fire);
        var puppet = person.Model.Root.Get<Puppet>();
        Until(() => puppet.IsDown, seconds: 1f);
        Watch(person, 0.3f, "struck");
        Watch(person, 1.5f, "down");
        // Some 1.8 s after the fall the person must be alive, unable to move and refused by the
        // Grabber, which takes the body in ShootDead.
        Expect(!person.IsDead && !person.CanMove() && !Find<Grabber>().Allow(puppet.Muscles[0].Body), "alive and helpless");
        Until(() => !puppet.IsDown, seconds: 10f);
        Watch(person, 0.8f, "fleeing");
        ExpectEqual(person.Brain.Activity, NpcActivity.Fleeing);
        // The distance is tested as soon as the person calms down, so fleeing must not end until
        // they are more than 39 m away.
        Until(() => person.Brain.Activity == NpcActivity.Wandering, seconds: 30f);
        Expect(Vector3.Distance(person.Position, Player.Feet) > 39f, "far away");
    }

    private void ShootDead()
    {
        var person = Meet(metres: 5f);
        person.SetIdleState();
        var pistol = ItemCatalog.Current.Weapons.Pistol;
        Player.StartWith(pistol, spare: 30);
        Player.Draw(pistol);
        // One shot need not kill, so up to 25 are fired, each aimed afresh because a hit moves the
        // body. Only the first is pictured.
        for (var shot = 0; shot < 25 && !person.IsDead; shot++)
        {
            Player.LookAt(ChestOf(person));
            Player.Press(Actions.Fire);
            Watch(person, 0.05f, shot == 0 ? "shot" : null);
            Seconds(0.4f);
        }

        Expect(person.IsDead);
        ExpectEqual(person.Brain.LastAttacker, Find<GameManager>().PlayerManager.GetAttacker());
        Seconds(2f);
        Player.WalkTo(ChestOf(person));
        // The first look gives the view a second to settle on the body without a picture; the
        // second takes it.
        Watch(person, 1f, label: null);
        Watch(person, 0.3f, "dead");

        // The money that a victim drops may lie on the chest, and is taken first.
        for (var notes = 0; notes < 5 && Player.Sees(Ln.Get(WordIDs.prompt_take, Ln.Get(WordIDs.item_money))); notes++)
        {
            Player.Press(Actions.Interact);
            Seconds(0.3f);
            Player.LookAt(ChestOf(person));
        }

        // The same key takes money and grabs the body, so the notes have to be gone before this
        // press.
        Player.Press(Actions.Interact);
        Until(() => Find<Grabber>().IsGrabbed, seconds: 1f);
        Player.Face(Player.Heading, pitch: 5f);
        Seconds(1f);
        Shot("carried");
    }

    private HumanBotUnit Meet(float metres, float yaw = 180f)
    {
        Casting.DismissAll();
        Player.StartAt(Square);
        return Casting.Put(Casting.Cast.Civilians.List[1].Npc, Square.ToWorld(new Pose(Vector3.Forward * metres, yaw)));
    }

    /// <summary>
    /// Time passes before the view is turned, so the picture shows the body where it is by then; a
    /// null label only waits and aims.
    /// </summary>
    private void Watch(HumanBotUnit person, float seconds, string? label)
    {
        Seconds(seconds);
        Player.LookAt(ChestOf(person));
        if (label is not null)
        {
            Shot(label);
        }
    }
}
