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

        /// <summary>Left alone while the player walks.</summary>
        IdleMouse,

        /// <summary>Sets the pointer's place, a little further right each frame, and gives no raw motion at all.</summary>
        Tablet,

        /// <summary>Moves the pointer the same way, while nobody is at the keys.</summary>
        Untouched,
    }

    [Theory]
    [InlineData(Device.Mouse, false, 12f)]
    [InlineData(Device.IdleMouse, true, 0f)]
    [InlineData(Device.Tablet, true, 3f)]
    [InlineData(Device.Untouched, false, 0f)]
    public void TheTurnComesFromRawMotionUntilThePlayerHasBeenAtTheKeysAWhileWithoutAny(Device device, bool fromPosition, float lastTurn)
    {
        var look = new LookMotion();
        look.PutBack(Middle);
        var turn = Vector2.Zero;
        var frames = (int)(2f * LookMotion.PatienceSeconds / Frame);
        for (var frame = 0; frame < frames; frame++)
        {
            var drift = Middle + new Vector2(3f * frame % 200f, 0f);
            var (raw, pointer, keys) = device switch
            {
                Device.Mouse => (new Vector2(12f, 0f), Middle, true),
                Device.IdleMouse => (Vector2.Zero, Middle, true),
                Device.Tablet => (Vector2.Zero, drift, true),
                _ => (Vector2.Zero, drift, false),
            };
            turn = look.Next(raw, pointer, Middle, keys, Frame).Turn;
        }

        Assert.Equal((fromPosition, lastTurn), (look.FromPosition, turn.X));
    }

    [Fact]
    public void OneRawMoveKeepsRawMotionForGoodAndThePointersPlaceCountsForNothing()
    {
        var look = new LookMotion();
        Assert.Equal((new Vector2(3f, -2f), false), look.Next(new Vector2(3f, -2f), Middle, Middle, atTheKeys: true, Frame));
        var turns = Enumerable.Range(0, 600).Select(_ => look.Next(Vector2.Zero, new Vector2(1270f, 10f), Middle, atTheKeys: true, Frame));
        Assert.All(turns, turn => Assert.Equal((Vector2.Zero, false), turn));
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

    /// <summary>
    /// A steady turn to the left: each frame the pointer is found 100 pixels left of where it was, and it is put back in
    /// the middle only when it nears the edge, so that no move lands where the one before did.
    /// </summary>
    [Fact]
    public void ThePointersMovesEachCountOnceAndItIsPutBackOnlyOnNearingAnEdge()
    {
        var look = new LookMotion();
        look.Next(Vector2.Zero, Middle, Middle, atTheKeys: true, LookMotion.PatienceSeconds);
        look.PutBack(Middle);
        var pointer = Middle;
        var (turned, putBacks) = (0f, 0);
        for (var frame = 0; frame < 12; frame++)
        {
            pointer -= new Vector2(100f, 0f);
            var (turn, putBack) = look.Next(Vector2.Zero, pointer, Middle, atTheKeys: false, Frame);
            (turned, putBacks) = (turned + turn.X, putBacks + (putBack ? 1 : 0));
            if (putBack)
            {
                pointer = Middle;
                look.PutBack(Middle);
            }
        }

        // Out to 240 and back each time: 400 pixels left of the middle is past half-way to the edge.
        Assert.Equal((-1200f, 3), (turned, putBacks));
    }
}
