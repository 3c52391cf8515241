/*
 * Takes the body through turning, running, jumping, sliding, crawling, climbing, riding and
 * falling, and reads the outcome from the player's state, speed, feet and health. Run calls the
 * steps in a fixed order, because many of them begin where the one before ended: the crawl leads
 * to the tower's wall, the wall to the ladder, the ladder to the platform, and the platform to the
 * far tower for the fall. The run, the kerb and the mountain place the player afresh.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Controls;
using Brightport.Game.Player.Movement;
using Brightport.Game.World.Markers;

namespace Brightport.Playtest.Plays.OnFoot;

/// <summary>Everything that the body can do, done in the city.</summary>
public sealed class WalkPlay : Play
{
    private static PlaygroundSite Playground => CityPlan.Shared.Sites.Playground;

    private PlayerState State => Player.Body.PlayerState;

    private float Speed => Player.Body.PlayerVelocity.Flat.Length();

    protected override void Run()
    {
        Player.StartPlaying();
        Shot("start");
        TurnAtTwoFrameRates();
        RunJumpAndSlide();
        StepUpAKerb();
        Crawl();
        WalkIntoAWall();
        ClimbTheLadder();
        RideThePlatform();
        FallOffTheTower();
        SlideDownTheMountain();
    }

    /// <summary>
    /// The same mouse movement must turn the view equally far at both frame rates. At 30 frames, 15
    /// even frames move 60 each; at 120, 60 even frames move 15 each. Both come to 900, which must
    /// turn the view by 90 degrees.
    /// </summary>
    private void TurnAtTwoFrameRates()
    {
        var usual = Game.FrameTime;
        foreach (var frameRate in new[] { 30, 120 })
        {
            // Frames of uneven length, as real ones are.
            var before = Player.Heading;
            for (var frame = 0; frame < frameRate; frame++)
            {
                // Short and long frames alternate and average out to one regular frame, so each
                // round still lasts one second. The mouse moves on the short frames alone, so a
                // turn scaled by frame time would come out wrong.
                Game.FrameTime = (frame % 2 == 0 ? 0.7f : 1.3f) / frameRate;
                Player.MoveMouse(new Vector2(frame % 2 == 0 ? 1800f / frameRate : 0f, 0f));
            }

            ExpectNear(Scalar.AngleBetween(before, Player.Heading), 90f, 0.1f, $"the turn at {frameRate} frames a second");
        }

        // The steps that follow rely on the usual frame time, so it is put back.
        Game.FrameTime = usual;
    }

    private void RunJumpAndSlide()
    {
        Player.StartAt(new Pose(StreetGrid.Junction(3, 1)));
        Player.Hold(Actions.Forward);
        Seconds(1f);
        Expect(State.Running);
        ExpectNear(Speed, Player.Body.DefaultMovement.RunSpeed, 0.05f);

        Player.Press(Actions.Jump);
        Until(() => Player.Feet.Y > 1f, seconds: 0.5f);
        Shot("jump");
        // Forward is still held, so landing must lead straight back into running, which the slide
        // then starts from.
        Until(() => State.Running, seconds: 1f);

        Player.Hold(Actions.Crouch);
        Seconds(0.2f);
        // A slide must be faster than a run, and it must end by itself while crouch is still held.
        Expect(State.Sliding && Speed > Player.Body.DefaultMovement.RunSpeed);
        Shot("slide");
        Until(() => !State.Sliding, seconds: 1f);
        Player.Release(Actions.Crouch);
        Player.Release(Actions.Forward);
    }

    private void StepUpAKerb()
    {
        var gate = Playground.Lot.Frame;
        const float Roadway = StreetGrid.LaneLine - StreetGrid.BuildingLine;
        Player.StartAt(new Pose(gate.ToWorld(Vector3.Forward * Roadway).Flat, gate.Rotation));
        // The height on the road is the base for the check below: after walking in through the
        // gate, the feet must be higher by the kerb's height, within 0.045.
        var onTheRoad = Player.Feet.Y;
        Shot("kerb");
        Player.WalkTo(gate.ToWorld(Vector3.Forward * 7f));
        ExpectNear(Player.Feet.Y - onTheRoad, StreetGrid.KerbHeight, 0.045f);
    }

    private void Crawl()
    {
        var entry = Playground.CrawlEntry;
        Player.WalkTo(entry.Position);
        Player.Face(entry.Forward.Heading);
        Shot("crawl-space");
        Player.HoldFor(Actions.Forward, 1f);
        // Standing, the body must be stopped before 2 into the crawl space; crouched, it then gets
        // to 5, so the roof is what makes the difference.
        Expect(entry.ToLocal(Player.Feet).Z < 2f, "the roof to stop one who stands");

        Player.Hold(Actions.Crouch);
        Player.WalkTo(entry.ToWorld(Vector3.Forward * 5f));
        Player.Release(Actions.Crouch);
        Seconds(0.5f);
        // Crouch has been released for half a second, yet the body must stay down under the roof.
        // It may rise once it is out at the exit.
        Expect(State.Crouching, "no room to stand up");
        Shot("crawling");
        Player.WalkTo(Playground.CrawlExit.Position);
        Until(() => !State.Crouching, seconds: 0.5f);
    }

    private void WalkIntoAWall()
    {
        var foot = Playground.LadderFoot;
        Player.WalkTo(foot.ToWorld(Vector3.Left * 1.5f));
        Player.Face(foot.Forward.Heading);
        Player.HoldFor(Actions.Forward, 1f);
        // Z is the distance from the ladder's foot towards the wall. The body must have got
        // between 0.5 and 0.85, so it reached the wall and did not pass through, and with Y under
        // 0.1 it did not climb.
        Expect(foot.ToLocal(Player.Feet) is { Y: < 0.1f, Z: > 0.5f and < 0.85f }, "the tower's wall to stop the body");
    }

    private void ClimbTheLadder()
    {
        var foot = Playground.LadderFoot;
        Player.WalkTo(foot.Position, within: 0.1f);
        Player.Face(foot.Forward.Heading, pitch: -35f);
        Player.Hold(Actions.Forward);
        // Height is checked along with the climbing state, so the picture is taken well up the
        // ladder; the climb must then end by itself at the top.
        Until(() => State.Climbing && Player.Feet.Y > 2f, seconds: 2f);
        Shot("ladder");
        Until(() => !State.Climbing, seconds: 3f);
        Player.WalkTo(Playground.TowerTop.Position);
        ExpectNear(Player.Feet.Y, Playground.TowerTop.Position.Y, 0.1f);
    }

    private void RideThePlatform()
    {
        var deck = Find<Platform>().Owner;
        Player.LookAt(Playground.PlatformTo.Position);
        // Waits for the deck to leave and come back, so that the player boards just as it arrives
        // and not at an unknown point of its stay.
        Until(() => DistanceTo(Playground.PlatformFrom) > 3f, seconds: 15f);
        Shot("platform");
        Until(() => DistanceTo(Playground.PlatformFrom) < 0.01f, seconds: 15f);
        Player.WalkTo(deck.Position);
        Expect(State.Platforming);
        // Rides until the deck is within 6 of the far end, so that the pause falls while it is
        // still moving.
        Until(() => DistanceTo(Playground.PlatformTo) < 6f);

        // A pause on the way must neither drop the rider nor leave them behind.
        Player.Press(Actions.Back);
        Until(() => App.Clock.IsPaused, seconds: 1f);
        Seconds(1f);
        Player.Press(Actions.Back);
        Until(() => !App.Clock.IsPaused, seconds: 2f);
        Shot("riding");

        Until(() => DistanceTo(Playground.PlatformTo) < 0.01f);
        // The player gives no walking input after boarding, so being within 0.5 of the deck at the
        // far end shows that the deck carried the body.
        Expect(Vector3.Distance(Player.Feet, deck.Position) < 0.5f, "the body to have been carried along");
        Player.WalkTo(Playground.FarTowerTop.Position);

        float DistanceTo(Pose end) => Vector3.Distance(deck.Position, end.Position);
    }

    /// <summary>
    /// Needs full health at the start, which also shows that the earlier steps did no harm. The
    /// target lies 4 ahead of the tower top, beyond its edge, and the loss on landing must be
    /// exactly the fall damage.
    /// </summary>
    private void FallOffTheTower()
    {
        var health = Player.Body.HealthManager;
        ExpectEqual(health.Health, health.MaxHealth);
        Player.WalkTo(Playground.FarTowerTop.ToWorld(Vector3.Forward * 4f));
        Until(() => Player.Body.Collisions.IsGrounded, seconds: 2f);
        ExpectEqual(health.Health, health.MaxHealth - Player.Body.Owner.Get<DamageManager>().FallDamage);
        Seconds(0.15f);
        Shot("hurt");
    }

    private void SlideDownTheMountain()
    {
        const float FacingTheTown = 180f;
        var face = CityPlan.Shared.Island.OnGround(Mountain.SteepFace.X, Mountain.SteepFace.Y);
        // Starts slightly above the ground so that the body drops onto the steep face and begins
        // to slide without any key held.
        Player.StartAt(new Pose(face + Vector3.Up * 0.3f, FacingTheTown));
        Until(() => State.SlopeSliding, seconds: 1f);
        Player.Face(FacingTheTown, pitch: 25f);
        Shot("mountain");
        // Idle marks the end of the slide. The body must then be more than 5 lower than it
        // started, and no more than 0.1 beneath the island's surface at that point.
        Until(() => State.Idle, seconds: 20f);
        Expect(Player.Feet.Y < face.Y - 5f, "the slope to have carried the body down");
        Expect(Player.Feet.Y > CityPlan.Shared.Island.HeightAt(Player.Feet.XZ) - 0.1f, "the body to rest on the ground");
    }
}
