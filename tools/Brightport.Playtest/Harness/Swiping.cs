using Brightport.Game.Core;
using Brightport.Game.Player.Look;

namespace Brightport.Playtest.Harness;

/// <summary>Looking about with a thumb on the free part of the screen's right half, as a touch player does.</summary>
public static class Swiping
{
    private const int Thumb = 7;
    private const float Tolerance = 1f;
    private const int MostSwipes = 8;

    /// <summary>What a first swipe guesses, in pixels for a degree; each swipe after it learns from the one before.</summary>
    private const float FirstGuess = 6f;

    private static CameraLook Look => Late.Bound(GameManager.Instance).PlayerManager.GetCameraTransform().Get<CameraLook>();

    extension(ScriptedPlayer player)
    {
        /// <summary>Swipes until the middle of the view rests on the point.</summary>
        public void SwipeToLookAt(Vector3 point)
        {
            var pixelsPerDegree = new Vector2(FirstGuess);
            for (var swipe = 0; Error() is var error && (MathF.Abs(error.X) > Tolerance || MathF.Abs(error.Y) > Tolerance); swipe++)
            {
                if (swipe == MostSwipes)
                {
                    throw new PlayFailure($"{MostSwipes} swipes left the view {error.X:0.0}° and {error.Y:0.0}° off {point:0.0}");
                }

                var before = Facing();
                var start = FreeSpot();
                player.SlideFinger(Thumb, start, start + error * pixelsPerDegree, seconds: 0.2f);
                player.LiftFinger(Thumb);
                player.Game.Seconds(0.3f);
                var after = Facing();
                var turned = new Vector2(Scalar.AngleBetween(before.X, after.X), after.Y - before.Y);
                var swiped = error * pixelsPerDegree;
                pixelsPerDegree = new Vector2(Learn(swiped.X, turned.X, pixelsPerDegree.X), Learn(swiped.Y, turned.Y, pixelsPerDegree.Y));
            }

            Vector2 Error()
            {
                var direction = point - Look.Owner.Position;
                var pitch = MathF.Atan2(-direction.Y, direction.Flat.Length()) * Scalar.RadiansToDegrees;
                return new Vector2(Scalar.AngleBetween(player.Heading, direction.Heading), pitch - Look.Rot.X);
            }

            Vector2 Facing() => new(player.Heading, Look.Rot.X);
        }
    }

    private static float Learn(float swiped, float turned, float guess) =>
        MathF.Abs(swiped) > 4f && MathF.Abs(turned) > 0.2f ? swiped / turned : guess;

    /// <summary>A spot on the right half where a thumb lands on no control and no menu.</summary>
    private static Vector2 FreeSpot()
    {
        var screen = App.Graphics.ScreenSize;
        var spots = new[] { new Vector2(0.62f, 0.3f), new Vector2(0.62f, 0.55f), new Vector2(0.55f, 0.2f), new Vector2(0.58f, 0.7f) };
        foreach (var spot in spots.Select(share => share * screen))
        {
            if (App.Ui.ElementAt(spot) is null)
            {
                return spot;
            }
        }

        throw new PlayFailure("no free spot on the right half to swipe from");
    }
}
