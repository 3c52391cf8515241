namespace Brightport.Playtest.Harness;

/// <summary>
/// The face of something that the player uses: a flat upright rectangle, seen from the side that the outward direction
/// points to. A small thing is a front the size of the space round it in which a player would expect it to answer.
/// </summary>
/// <param name="Middle">The middle of the rectangle, where a player looks first.</param>
/// <param name="Outward">Level, from the front towards the one who comes up to it.</param>
public sealed record Front(string Name, Vector3 Middle, Vector3 Outward, float Width, float Height)
{
    /// <summary>A small grid over the face, kept a tenth in from its edges, which no player would call outside it.</summary>
    public IEnumerable<Vector3> Points()
    {
        var across = Vector3.Cross(Vector3.Up, Outward.Flat.Normalized);
        foreach (var up in new[] { -0.4f, 0f, 0.4f })
        {
            foreach (var side in new[] { -0.4f, 0f, 0.4f })
            {
                yield return Middle + across * (side * Width) + Vector3.Up * (up * Height);
            }
        }
    }
}

/// <summary>Coming up to something to use as a player does: standing before it, looking at it, reading the screen.</summary>
public static class Reaching
{
    /// <summary>The view ray runs in the frame after the look, and the screen shows what it found in the next.</summary>
    private const int AtOnce = 3;

    /// <summary>Seconds for a menu to slide away.</summary>
    private const float GonePatience = 2f;

    extension(ScriptedPlayer player)
    {
        /// <summary>Walks to stand this far before the middle of the front, and looks at the middle.</summary>
        public void StepUpTo(Front front, float distance)
        {
            var stand = front.Middle + front.Outward.Flat.Normalized * distance;
            player.WalkTo(stand with { Y = player.Feet.Y }, within: 0.25f);
            player.Game.Seconds(0.3f);
            player.LookAt(front.Middle);
        }

        /// <summary>Whether what shows the thing's prompt shows within a few frames of looking.</summary>
        public bool Answers(Vector3 point, Func<bool> prompt)
        {
            // Away first, at the sky, so that no prompt is left over from the last look.
            player.Face(player.Heading, pitch: -80f);
            player.Game.Until(() => !prompt(), GonePatience, "the prompt to go when looking at the sky");
            player.LookAt(point);
            for (var frame = 0; frame < AtOnce; frame++)
            {
                player.Game.Frames();
                if (prompt())
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>The points of the front, from where the player stands, that show no prompt.</summary>
        public IReadOnlyList<Vector3> Deaf(Front front, Func<bool> prompt) =>
            [.. front.Points().Where(point => !player.Answers(point, prompt))];
    }
}
