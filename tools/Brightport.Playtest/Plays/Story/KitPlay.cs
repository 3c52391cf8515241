using Brightport.Content.Controls;
using Brightport.Content.Story;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The Trainer's kit, as the hint sends a new player after it: each piece is offered to one who has walked into its light
/// and looks down at it, to one a step or two off who looks towards its light at eye level or at it a little aside, and to
/// one who looks down at the paving beside it or just short of it, with the piece low in a corner of the view; but not to one
/// who looks at it from far off.
/// </summary>
public sealed class KitPlay : Play
{
    /// <summary>Metres from the piece, degrees aside of it, and whether the view stays level rather than on the piece.</summary>
    private static readonly (float Away, float Aside, bool Level)[] Stances =
        [(0.25f, 0f, false), (0.25f, 30f, false), (1.2f, 0f, true), (1.7f, 20f, false)];

    /// <summary>Metres from the piece, and where on the paving the view rests: metres across and short of the piece.</summary>
    private static readonly (float Away, float Across, float Short)[] Beside =
        [(1f, -0.5f, 0.5f), (1.5f, 0.7f, 0f), (2f, -0.7f, 0f), (2f, 1.5f, 0f), (2.5f, 0.5f, 0.5f)];

    /// <summary>Looking straight at it from here, the player is offered nothing.</summary>
    private const float FarOff = 4.5f;

    protected override bool PlaysStory => true;

    protected override void Run()
    {
        Player.StartPlaying();
        Player.JumpInTheFountain();
        Player.MeetTheTrainer();
        Player.BuyAHotDog();
        Player.AwaitTitle(WordIDs.mission_trainers_kit, 8f);
        foreach (var item in new[] { WordIDs.item_whistle, WordIDs.item_stopwatch })
        {
            var piece = Place($"{item} pickup");
            var prompt = Ln.Get(WordIDs.prompt_take, Ln.Get(item));
            Stand(piece, FarOff);
            Player.LookAt(piece);
            Frames(3);
            Expect(!Player.Sees(prompt), $"the {Ln.Get(item)} not offered from {FarOff} m");
            foreach (var (away, across, @short) in Beside)
            {
                var from = Stand(piece, away);
                Player.LookAt(piece.Position + Vector3.Cross(Vector3.Up, from).Normalized * across + from * @short);
                Frames(3);
                var where = $"the {Ln.Get(item)} offered from {away} m, looking {across} m across, {@short} m short";
                Expect(Player.Sees(prompt), where);
                Shot($"{item}-{away}-{across}-{@short}");
            }

            foreach (var (away, aside, level) in Stances)
            {
                var from = (Player.Feet - piece.Position).Flat.Normalized;
                Player.WalkTo(piece.Position + from * away, within: 0.1f);
                var eyes = Manager.PlayerManager.GetCameraTransform().Position;
                var toward = piece.Position - eyes;
                var pitch = level ? 0f : MathF.Atan2(-toward.Y, toward.Flat.Length()) * Scalar.RadiansToDegrees;
                Player.Face(toward.Heading + aside, pitch);
                Frames(3);
                var looking = level ? "level" : "at it";
                var where = $"the {Ln.Get(item)} offered from {away} m, {aside} degrees aside, looking {looking}";
                Expect(Player.Sees(prompt), where);
                Shot($"{item}-{away}-{aside}");
            }

            Player.Press(Actions.Interact);
            Until(() => !piece.IsActive, 2f, $"the {Ln.Get(item)} taken");
        }

        Player.AwaitPaid(StoryMissions.TrainersKit, "the-kit-is-found");
    }

    /// <summary>Walks to this far from the piece, on the side the player comes from, and gives that side.</summary>
    private Vector3 Stand(SceneObject piece, float away)
    {
        var from = (Player.Feet - piece.Position).Flat.Normalized;
        Player.WalkTo(piece.Position + from * away, within: 0.1f);
        return from;
    }
}
