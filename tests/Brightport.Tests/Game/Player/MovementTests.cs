/*
 * Drives the real player with fed keys and simulated time, then checks its speed, state, position,
 * health and events. A PlayerFixture built at the start of every test lets the body settle first,
 * so the keys act on a player at rest. Hold leaves its keys down when its time is up, so many
 * tests go on moving in later steps until Release is called. Blocks shape the ground, and the
 * expected heights refer to the body's position, about 0.96 m above the feet when it stands.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Game.Player.Input;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.World;
using Brightport.Game.World.Markers;

namespace Brightport.Tests.Game.Player;

public sealed class MovementTests
{
    [Theory]
    [InlineData(7f, true, Key.W)]
    [InlineData(7f, true, Key.W, Key.D)]
    [InlineData(4f, false, Key.A)]
    [InlineData(4f, false, Key.S, Key.D)]
    [InlineData(2.2f, false, Key.W, Key.LeftControl)]
    public void ForwardRunsAndTheRestWalksWithNoGainOnADiagonal(float speed, bool running, params Key[] keys)
    {
        using var player = new PlayerFixture();
        player.Hold(1f, keys);

        // Two keys at full strength would add up to 7 × 1.41 = 9.9 if the direction were not
        // brought back to length one; the row for W and D still expects 7.
        Assert.Equal(speed, player.Body.PlayerVelocity.Flat.Length(), tolerance: 0.02f);
        Assert.Equal((running, !running), (player.Body.PlayerState.Running, player.Body.PlayerState.Walking));
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.4f, 0)]
    public void AJumpCountsOnceJustAfterTheEdge(float secondsLate, int expected)
    {
        using var player = new PlayerFixture(height: 20f);
        var jumps = 0;
        player.Body.Jumping.OnJump += () => jumps++;
        // Holding for 0 s just puts the key down, so that RunUntil can stop at the first frame off
        // the ground and the lateness is counted from there.
        player.Hold(0f, Key.W);
        player.RunUntil(() => !player.Body.Collisions.IsGrounded);
        player.Run.Seconds(secondsLate);

        player.Tap(Key.Space);
        // The second tap comes two frames later, about 0.23 s after the edge in the first row. It
        // must add nothing, because the jump has been used.
        player.Tap(Key.Space);

        Assert.Equal(expected, jumps);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void AJumpOntoACrateComesToRestAndTheNextIsAsHigh(int frameRate)
    {
        using var player = new PlayerFixture(frameTime: 1f / frameRate);
        // The crate spans z from 1 to 11 and its top is at 0.9 m. Half a second of running ends
        // against its front, and W stays down through the jump to carry the body over the edge.
        PlayerFixture.Block(new Vector3(0f, 0f, 6f), new Vector3(10f, 0.9f, 10f));
        player.Hold(0.5f, Key.W);
        player.Tap(Key.Space);
        player.Run.Seconds(0.7f);
        player.Release(Key.W);
        player.Run.Seconds(1f);
        var resting = player.Position.Y;
        Assert.True(player.Body.PlayerState.Idle);
        // 0.9 m of crate plus the standing height of 0.96 m.
        Assert.Equal(1.86f, resting, tolerance: 0.03f);

        player.Tap(Key.Space);
        // The first frame of falling marks the top of the jump. Measuring from the resting height
        // takes the crate out of the result, so one range serves all three frame rates.
        player.RunUntil(() => player.Body.PlayerVelocity.Y < 0f);
        Assert.InRange(player.Position.Y - resting, 1.05f, 1.35f);
    }

    [Theory]
    [InlineData(5.5f, 100)]
    [InlineData(7f, 70)]
    [InlineData(30f, 70)]
    public void HighFallsAllHurtTheSame(float height, int health)
    {
        using var player = new PlayerFixture(height);
        player.Hold(3f, Key.W);

        // Without this the row that expects full health would also pass for a body still on the
        // ledge or in the air.
        Assert.True(player.Position.Y < 1f);
        Assert.Equal(health, player.Body.HealthManager.Health);
    }

    [Fact]
    public void TouchingDownWhileRisingIsNoFallFromTheLastLanding()
    {
        using var player = new PlayerFixture(height: 20f);

        // As after a walk down the mountain: far below the last landing, and never off the ground.
        player.Body.Owner.Position = new Vector3(10f, 0.94f, 0f);
        player.Run.Frames(2);
        player.Tap(Key.Space);
        player.Run.Seconds(0.1f);
        // The top of this block is 0.85 m under the rising body, whose feet are about 0.96 m under
        // it, so the body meets ground while still going up. A fall counted from the 20 m ledge
        // would cost it 30 health.
        PlayerFixture.Block(new Vector3(10f, 0f, 0f), new Vector3(4f, player.Position.Y - 0.85f, 4f));
        player.Run.Seconds(1f);

        Assert.Equal(100, player.Body.HealthManager.Health);
    }

    [Fact]
    public void ALowCeilingKeepsTheBodyCrouchedUntilItIsOut()
    {
        using var player = new PlayerFixture();
        // The slab hangs from 1.35 m to 1.55 m and covers z from 1.5 to 4.5.
        PlayerFixture.Block(new Vector3(0f, 1.35f, 3f), new Vector3(4f, 0.2f, 3f));
        player.Hold(0.5f, Key.LeftControl);
        // At the crouched speed of 2.2 this covers about 2.6 m, so the key is released with the
        // slab overhead.
        player.Hold(1.2f, Key.W);
        player.Release(Key.LeftControl);
        player.Run.Frames(2);
        Assert.True(player.Body.PlayerState.Crouching);

        // W is still down, so the body walks out from under the slab and stands up without another
        // key.
        player.Run.Seconds(2f);
        Assert.False(player.Body.PlayerState.Crouching);
        Assert.Equal(0.96f, player.Position.Y, tolerance: 0.03f);
    }

    [Fact]
    public void TheFirstSlideIsAFullOneAndStandingUpEndsTheNext()
    {
        using var player = new PlayerFixture();
        player.Hold(0.5f, Key.W);
        var start = player.Position.Z;
        player.Hold(0.85f, Key.LeftControl);
        Assert.True(player.Body.PlayerState.Sliding);
        // Running for 0.85 s would cover 5.95 m and crouched walking 1.9 m, so the range fits
        // neither.
        Assert.InRange(player.Position.Z - start, 5f, 5.8f);

        player.Release(Key.LeftControl);
        player.Run.Seconds(1f);
        player.Hold(0.2f, Key.LeftControl);
        Assert.True(player.Body.PlayerState.Sliding);
        player.Release(Key.LeftControl);
        // Just 0.4 s have passed since this slide began, while the first was still going after
        // 0.85 s: it is the release that ends it.
        player.Run.Seconds(0.2f);
        Assert.True(player.Body.PlayerState.Running);
    }

    [Theory]
    [InlineData(Key.S)]
    [InlineData(Key.Space)]
    public void TheBodyHangsOnALadderUntilItPullsBackOrJumps(Key letGo)
    {
        using var player = new PlayerFixture();
        // The layer makes a ladder of the block; its near face is at z = 0.9.
        PlayerFixture.Block(new Vector3(0f, 0f, 1f), new Vector3(1f, 10f, 0.2f)).Layer = Layers.Ladders;
        player.Hold(1f, Key.W);
        player.Release(Key.W);
        var hanging = player.Position;
        player.Run.Seconds(1f);
        Assert.True(hanging.Y > 3f);
        // Compared exactly, since a hanging body may not sag at all.
        Assert.Equal(hanging, player.Position);

        player.Hold(2f, letGo);
        // Both ways of letting go must throw the body back from the ladder and down to the floor.
        Assert.True(player.Position is { Y: < 1f, Z: < -1f });
    }

    [Fact]
    public void APlatformCarriesTheBodyThroughAPause()
    {
        using var player = new PlayerFixture(height: 1f);
        var platform = player.Ledge!.With(new Platform());
        player.Run.Frames(2);
        for (var frame = 0; frame < 100; frame++)
        {
            // Frames 41 to 49 are paused, so the platform moves in 91 of the 100 frames, 4.55 m in
            // all. A velocity worked out over a frame of no length would not be finite.
            App.Clock.TimeScale = frame is > 40 and < 50 ? 0f : 1f;
            platform.Position += Vector3.Right * (0.05f * App.Clock.TimeScale);
            player.Run.Frames();
            Assert.True(float.IsFinite(player.Body.PlayerVelocity.Length()));
        }

        Assert.Equal(platform.Position.X, player.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void DeathIsRaisedOnceAndStillsTheBodyUntilItRespawns()
    {
        using var player = new PlayerFixture();
        var health = player.Body.HealthManager;
        List<string> heard = [];
        health.OnDamage += () => heard.Add("damage");
        health.OnDeath += () => heard.Add("death");
        player.Hold(0.5f, Key.W);

        health.Damage(130);
        // A blow to the dead raises neither event, and health stays at 0 although 140 was dealt.
        health.Damage(10);
        var fallen = player.Position;
        player.Hold(0.3f, Key.Space, Key.LeftControl);
        Assert.Equal(["damage", "death"], heard);
        Assert.Equal((0, fallen), (health.Health, player.Position));

        player.Body.PlayerRespawn.RespawnPlayer();
        Assert.Equal((100, 0f), (health.Health, player.Position.Z));
        player.Run.Seconds(0.5f);
        // W has been down since before the death, so the revived body runs on without a new press.
        Assert.True(player.Position.Z > 1f);
    }

    [Fact]
    public void TheDeathPanelShowsUntilItsButtonRevivesThePlayer()
    {
        using var player = new PlayerFixture();
        var button = new UIButton { Shortcut = new InputAction("Respawn", Key.Enter) };
        var panel = new Element { button }.Inactive();
        // PlayerDeathUI sits on the canvas beside the panel, not in it, so hiding the panel does
        // not switch it off.
        App.Stage.Spawn(new Canvas("Death") { panel, new PlayerDeathUI { RespawnButton = button } });
        player.Run.Frames();

        player.Body.HealthManager.Damage(100);
        Assert.True(panel.IsActive);

        player.Tap(Key.Enter);
        Assert.Equal((false, 100), (panel.IsActive, player.Body.HealthManager.Health));
    }
}
