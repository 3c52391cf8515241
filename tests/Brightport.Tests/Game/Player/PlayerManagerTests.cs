/*
 * Checks the player as the whole game manages it: death and arrest, respawning, owned things,
 * camera shake, cut-scenes, skins and triggers. GameplayRun supplies the running game, and the
 * tests reach the player through its PlayerManager. The test framework makes a new instance of
 * this class for every case and disposes it afterwards, so no case sees what another did to the
 * game. Tests that need open space and a known floor enter the SkyYard first.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Player;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Movement;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Vehicles;
using Brightport.Game.World;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Player;

public sealed class PlayerManagerTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    private GameManager Game => _scene.Game;

    private PlayerManager Player => Game.PlayerManager;

    /// <summary>
    /// Looked up at each use rather than kept.
    /// </summary>
    private SceneObject Body => Player.GetPlayerController().Owner;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void DeathLeadsThroughHospitalAndAnArrestThroughPrison()
    {
        var health = Player.GetPlayerController().HealthManager;
        health.Damage(1000);
        Assert.True(Game.PlayerCore.HospitalState.IsActive);
        Game.Core.Heal();
        // Height is left out of the comparison, since the body's position is not at its feet.
        Assert.Equal((100, CityPlan.Shared.Sites.Hospital.Release.Position.XZ), (health.Health, Body.Position.XZ));

        Game.Core.Wanted();
        Game.Core.Arrest();
        Assert.True(Game.PlayerCore.PrisonState.IsActive);
        Game.Core.Release();
        Assert.Equal((true, CityPlan.Shared.Sites.Prison.Release.Position.XZ), (Player.IsWalker(), Body.Position.XZ));
    }

    [Fact]
    public void ARespawnTakesTheNearestPointAndTurnsTheViewWithTheBody()
    {
        var home = CityPlan.Shared.Sites.Homes[^1].Respawn;
        // 20 m above the last home, to make that the nearest one. The pitch of 30 and the roll of
        // 10 must be dropped, so that the body turns by the yaw of 123 alone.
        Player.Teleport(home.Position + Vector3.Up * 20f, Quaternion.Euler(30f, 123f, 10f));
        Assert.Equal(0f, Quaternion.Angle(Quaternion.Yaw(123f), Body.Rotation), 0.01f);

        Player.Respawn(RespawnType.Home);
        // The view gets a few frames to follow the body.
        _scene.Run.Frames(5);

        Assert.InRange(Vector2.Distance(home.Position.XZ, Body.Position.XZ), 0f, 0.01f);
        Assert.InRange(Vector3.Angle(home.Forward, Player.GetDirection()), 0f, 1f);
    }

    [Fact]
    public void TheLastFiveThingsGrabbedAreThePlayersUntilFiveSecondsAfterTheThrow()
    {
        SceneObject[] things = [.. Enumerable.Range(0, 6).Select(i => new SceneObject($"Thing {i}"))];
        // Grabbing thing 0 again does not renew its place. It is still the oldest when thing 5
        // comes as the sixth, so 0 drops out and 1 to 5 remain.
        foreach (var index in (int[])[0, 1, 2, 3, 4, 0, 5])
        {
            Player.OwnItem(things[index]);
        }

        Player.UnOwnItem(things[1]);
        _scene.Run.Seconds(4.9f);
        // Thing 1 has been let go but counts for 5 s: it is still there after 4.9 s and gone after
        // 5.1 s.
        Assert.Equal(things[1..], things.Where(Player.IsRelatesToPlayer));
        _scene.Run.Seconds(0.2f);
        Assert.Equal(things[2..], things.Where(Player.IsRelatesToPlayer));
        Assert.False(Player.IsRelatesToPlayer(null) || Player.IsPlayerDamageable(null));
    }

    /// <summary>A big blast is felt over one and a half times its radius of 8 m, and not by a view that is switched off.</summary>
    [Theory]
    [InlineData(10f, false, true)]
    [InlineData(13f, false, false)]
    [InlineData(10f, true, false)]
    public void AnExplosionShakesTheViewOnlyWithinItsReach(float metres, bool inCutScene, bool shakes)
    {
        SkyYard.Enter(_scene);
        var camera = Player.GetCameraTransform();
        // The local position shows the shake alone, without any movement of the body.
        var rest = camera.LocalPosition;
        if (inCutScene)
        {
            // At 10 m the blast is within the reach of 12 m, so in this row it is the cut-scene
            // that prevents the shake.
            Player.SetCutSceneMode();
        }

        Game.DamageManager.TryDamageByBigExplosion(Player.GetPosition() + Vector3.Right * metres, attacker: null);
        var farthest = 0f;
        for (var frame = 0; frame < 25; frame++)
        {
            _scene.Run.Frames();
            // A shaking view can pass close to its rest in any one frame, so the farthest of 25
            // frames is kept.
            farthest = MathF.Max(farthest, Vector3.Distance(rest, camera.LocalPosition));
        }

        Assert.Equal(shakes, farthest > 0.01f);
        _scene.Run.Seconds(1f);
        // Exactly equal: a remainder would add up from blast to blast.
        Assert.Equal(rest, camera.LocalPosition);
    }

    /// <summary>A cut-scene that begins in mid-air, at an arrest or a death, shows the actor on the ground below.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(6f)]
    public void TheActorIsPutOnTheGroundUnderTheBody(float height)
    {
        SkyYard.Enter(_scene);
        Player.Teleport(SkyYard.Floor + new Vector3(3f, height, 4f), Quaternion.Yaw(90f));
        _scene.Run.Frames(10);
        // Makes sure of the two situations: from 1 m the body has landed after ten frames, from 6
        // m it is still in the air.
        Assert.Equal(height > 1f, !Body.Get<Collisions>().IsGrounded);

        Player.SyncActorWithBody();

        var actor = Player.GetActorAnimator().Owner;
        // The actor's position is at its feet, so it belongs at floor level in both rows.
        Assert.InRange(Vector3.Distance(SkyYard.Floor + new Vector3(3f, 0f, 4f), actor.Position), 0f, 0.05f);
        Assert.Equal(0f, Quaternion.Angle(Body.Rotation, actor.Rotation), 0.01f);
    }

    public enum Moment
    {
        Walking,
        Talking,
        Arrested,
        Driving,
    }

    /// <summary>
    /// People keep their room round the eyes, where the view is seen from: on the run, when the eyes trail the body, and
    /// through a talk, in which the body rests and the view stays where the eyes were. At the wheel and in the scene of an
    /// arrest, which is filmed from elsewhere, there is none.
    /// </summary>
    [Theory]
    [InlineData(Moment.Walking, true)]
    [InlineData(Moment.Talking, true)]
    [InlineData(Moment.Arrested, false)]
    [InlineData(Moment.Driving, false)]
    public void PeopleKeepTheirRoomRoundTheEyesOnFoot(Moment moment, bool kept)
    {
        SkyYard.Enter(_scene);
        var forward = Actions.Forward.Keys[0];
        App.Input.FeedKey(forward, down: true);
        // The key stays down until everything has been measured, because the eyes trail the body
        // just while it runs.
        _scene.Run.Seconds(1f);
        switch (moment)
        {
            case Moment.Talking:
                Game.PlayerCore.StartDialogueCutScene(new DialogueItem(WordIDs.free, WordIDs.free, DialogueType.Mission));
                break;
            case Moment.Arrested:
                Game.Core.Wanted();
                Game.Core.Arrest();
                break;
            case Moment.Driving:
                var spot = new Pose(SkyYard.Floor + new Vector3(6f, 0f, 16f));
                var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(spot)));
                // The car gets two frames in the world before the player tries to enter it.
                _scene.Run.Frames(2);
                Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
                break;
        }

        // The walker needs no more than a moment; the talk, the arrest and the drive get longer to
        // take effect.
        _scene.Run.Seconds(moment == Moment.Walking ? 0.1f : 0.5f);
        // A room that is switched off stays on the stage, so only running ones count.
        var rooms = App.Stage.FindAll<NavigationBystander>().Where(room => room.IsRunning).ToList();
        var eyes = Late.Bound(Camera.Main).Owner.Position;
        App.Input.FeedKey(forward, down: false);

        Assert.Equal(kept ? 1 : 0, rooms.Count);
        if (kept)
        {
            Assert.InRange(Vector3.Distance(rooms[0].Owner.Position.Flat, eyes.Flat), 0f, 0.05f);
        }
    }

    [Fact]
    public void CutSceneModeIsAFlagThatKeepsTheBodyAway()
    {
        Player.SetCutSceneMode();
        // Set twice and unset once below: a counter would still hold the body back after that.
        Player.SetCutSceneMode();
        Player.EnablePlayerElements();
        Assert.False(Body.IsActive);

        Player.UnsetCutSceneMode();
        Assert.True(Body.IsActive);
    }

    [Fact]
    public void AChangeOfSkinReplacesTheBodyAndBothArms()
    {
        // The skin holds functions, so every change of skin builds a new actor and new arms.
        var skin = new Skin { ID = "test", Actor = () => new("Test actor"), Arm = () => new("Test arm") };
        Player.ChangeSkin(skin);
        var oldArm = Player.GetLeftArm();

        // Even the same skin is built anew, which leaves the arm fetched above out of use.
        Player.ChangeSkin(skin);
        Player.SetActorCutSceneMode();

        Assert.False(oldArm.Exists());
        var parts = App.Stage.Roots.Where(root => root.Exists() && root.Name.StartsWith("Test", StringComparison.Ordinal));
        // Exactly three parts may remain, the actor first and then the two arms; any left from the
        // first change would lengthen the list. The cut-scene shows the actor and hides the arms.
        Assert.Equal([true, false, false], parts.Select(part => part.IsActive));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ATriggerNoticesTheWalkerUnlessItWaitsForAVehicle(bool onlyVehicle, int expected)
    {
        var entries = 0;
        var trigger = new PlayerTrigger { TriggerOnlyVehicle = onlyVehicle };
        trigger.OnTriggerEnterEvent += () => entries++;
        // The zone appears around the standing body, so entering needs no step. Five frames with
        // one entry also show that staying inside does not raise the event again.
        var zone = new SceneObject("Zone", Body.Position) { new BoxCollider { IsTrigger = true }, trigger };
        App.Stage.Spawn(zone.OnLayer(Layers.Triggers));

        _scene.Run.Frames(5);

        Assert.Equal(expected, entries);
    }
}
