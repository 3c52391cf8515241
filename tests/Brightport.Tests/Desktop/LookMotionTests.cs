using Brightport.Desktop.Windowing;

namespace Brightport.Tests.Desktop;

/// <summary>A pointer that only ever says where it is must still turn the view, and a mouse must keep its raw motion.</summary>
public sealed class LookMotionTests
{
    private const float Frame = 1f / 60f;

    private static readonly Vector2 Middle = new(640f, 360f);

    public enum Device
    {
        /// <summary>Raw motion from its first move.</summary>
        Mouse,

        /// <summary>Left alone while the player walks; its first move comes late.</summary>
        IdleMouse,

        /// <summary>Sets the pointer's place and gives no raw motion at all.</summary>
        Tablet,

        /// <summary>Gives nothing, while nobody is at the keys.</summary>
        Untouched,
    }

    [Theory]
    [InlineData(Device.Mouse, false, 12f)]
    [InlineData(Device.IdleMouse, true, 0f)]
    [InlineData(Device.Tablet, true, 30f)]
    [InlineData(Device.Untouched, false, 0f)]
    public void TheTurnComesFromRawMotionUntilThePlayerHasBeenAtTheKeysAWhileWithoutAny(Device device, bool fromPosition, float lastTurn)
    {
        var look = new LookMotion();
        var turn = Vector2.Zero;
        var frames = (int)(2f * LookMotion.PatienceSeconds / Frame);
        for (var frame = 0; frame < frames; frame++)
        {
            var (raw, pointer, keys) = device switch
            {
                Device.Mouse => (new Vector2(12f, 0f), Middle, true),
                Device.IdleMouse => (Vector2.Zero, Middle, true),
                Device.Tablet => (Vector2.Zero, Middle + new Vector2(30f, 0f), true),
                _ => (Vector2.Zero, Middle + new Vector2(30f, 0f), false),
            };
            turn = look.Next(raw, pointer, Middle, keys, Frame);
        }

        Assert.Equal((fromPosition, lastTurn), (look.FromPosition, turn.X));
    }

    [Fact]
    public void OneRawMoveKeepsRawMotionForGoodAndThePointersPlaceCountsForNothing()
    {
        var look = new LookMotion();
        Assert.Equal(new Vector2(3f, -2f), look.Next(new Vector2(3f, -2f), Middle, Middle, atTheKeys: true, Frame));
        var turns = Enumerable.Range(0, 600).Select(_ => look.Next(Vector2.Zero, new Vector2(1270f, 10f), Middle, atTheKeys: true, Frame));
        Assert.All(turns, turn => Assert.Equal(Vector2.Zero, turn));
        Assert.False(look.FromPosition);
    }

    [Fact]
    public void WaitingCountsOnlyTheTimeAtTheKeys()
    {
        var look = new LookMotion();
        for (var second = 0; second < 10; second++)
        {
            look.Next(Vector2.Zero, Middle, Middle, atTheKeys: second % 2 == 0, 0.25f);
        }

        // Five quarters of a second at the keys, short of the patience.
        Assert.False(look.FromPosition);
        look.Next(Vector2.Zero, Middle, Middle, atTheKeys: true, LookMotion.PatienceSeconds);
        Assert.True(look.FromPosition);
    }
}
