/*
 * Four galleries are shown in turn, and the evidence is mostly pictures; only turned heads,
 * finished emotes and ended falls are tested. LineUp replaces the people in _row and puts the
 * player back at the usual distance, Each poses them by their index, and Show lets time pass
 * before it takes the picture. A change of distance with WatchFrom therefore has to come after
 * LineUp, and the poses before Show.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.People;
using Brightport.Content.People.Motion;
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Rendering;
using Brightport.Game.Population.Faces;

namespace Brightport.Playtest.Plays.People;

/// <summary>Lines the townsfolk up in the square, and has them go through their clips, fall over and get up.</summary>
public sealed class LineUpPlay : Play
{
    private const float Spacing = 1.05f;
    private const int Abreast = 8;

    /// <summary>
    /// The bodies now on show, from the player's left to his right; LineUp destroys them before it
    /// takes in the next row.
    /// </summary>
    private readonly List<HumanBody> _row = [];

    private static Pose Ground => CityPlan.Shared.Sites.Square.Start;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        ShowLooks();
        ShowIdles();
        ShowActions();
        ShowFalls();
    }

    private void ShowLooks()
    {
        // Rows hold nine looks, and the last may hold fewer, since LineUp centres a row of any
        // length.
        foreach (var (index, row) in Looks.All.Chunk(Abreast + 1).Index())
        {
            LineUp(row.Select(look => Human.Walker(look)));
            Show($"looks-{index + 1}");
        }

        LineUp(Looks.Civilians.Take(3).Select(look => Human.Walker(look)));
        WatchFrom(2f);
        Each((body, _) => body.HeadLook.Target = Camera.Main?.Owner);
        // The first face rages and the third shuts its eyes, while the one between is left alone
        // to compare them with.
        FaceOf(_row[0]).Rage();
        FaceOf(_row[2]).CloseEyes();
        Show("faces");
        Expect(_row.All(body => body.HeadLook.Angle < 10f), "all heads turned to the player");
        WatchFrom(26f);
        Show("far");
    }

    private void ShowIdles()
    {
        // Two manners share a row, four bodies each: i / 4 is 0 for bodies 0 to 3 and 1 for 4 to
        // 7. This needs an even number of manners, as manners[1] would be out of range in a chunk
        // of one.
        foreach (var manners in Enum.GetValues<Manner>().Chunk(2))
        {
            LineUp(Enumerable.Range(0, Abreast).Select(i => Human.Walker(Looks.Civilians[i], manners[i / 4])), yaw: 20f);
            Each((body, i) =>
            {
                // In each four, the first three get idles 2, 3 and 4 and the last a talking one:
                // body 3 gets TalkingIdle and body 7 the one after it.
                var idle = i % 4 == 3 ? Acting.TalkingIdle + i / 4 : i % 4 + 2;
                body.Animator.SetInteger(Acting.Idle, idle);
                // Props are keyed by the idle's number, and an idle without one shows nothing.
                body.Items.GetValueOrDefault(idle)?.SetActive(true);
            });
            Show($"idles-{manners[0]}".ToLowerInvariant(), after: 3.9f);
        }

        LineUp(Looks.Civilians.TakeLast(Abreast + 1).Select(look => Human.Walker(look)), yaw: 20f);
        Each((body, i) => body.Animator.SetInteger(Acting.Emote, i + 1));
        Show("emotes-1", after: 1.05f);
        Show("emotes-2");
        // Nobody is told to stop, so each emote must end by itself and lead back to standing.
        Until(() => _row.All(body => body.Animator.State == Performances.Stand.Name), seconds: 4f);
    }

    private void ShowActions()
    {
        LineUp(Looks.Civilians.Take(Abreast + 1).Select(look => Human.Walker(look)), yaw: 75f);
        Each((body, i) =>
        {
            // Bodies 0 to 2 get gait 1, 3 to 5 gait 2 and 6 to 8 gait 3. The wait after each
            // staggers the starts, so the three who share a gait are caught at different points of
            // it.
            body.Animator.SetInteger(Acting.Gait, i / 3 + 1);
            Seconds(0.15f);
        });
        Show("gaits");

        LineUp(Looks.Officers.Concat(Looks.Gangsters).Select(look => Human.Walker(look, Manner.Tough)), yaw: 50f);
        Each((body, i) =>
        {
            body.Hold(new[] { HeldItems.Baton, HeldItems.Bat, HeldItems.Pistol, HeldItems.Rifle }[i % 4]);
            // The same i % 4 picks the item and the stance, so the order of the items has to match
            // the numbers of Stance; an index below Fists is raised to it.
            body.Animator.SetInteger(Acting.Stance, Math.Max(i % 4, (int)Stance.Fists));
            body.Animator.SetInteger(Acting.HitIndex, i % Acting.HitCount + 1);
        });
        Show("stances");
        // The first four strike and the rest are hit, each with the HitIndex set above, which has
        // to be in place before the trigger.
        Each((body, i) => body.Animator.SetTrigger(i < 4 ? Acting.Attack : Acting.Hit));
        Show("blows", after: 0.27f);

        AnimationClip[] scenes = [Performances.Surrender, Performances.Collapse, Performances.LieInBed, Performances.RattleBars];
        LineUp(Enumerable.Range(0, Abreast).Select(_ => Human.Walker(Looks.Player)), yaw: 35f);
        // Each scene is held by two neighbours, the first at 45% of the clip and the second at its
        // end: bodies 0 and 1 show Surrender, 2 and 3 Collapse.
        Each((body, i) => body.Animator.Hold(scenes[i / 2], scenes[i / 2].Length * (i % 2 == 0 ? 0.45f : 1f)));
        Show("scenes");
    }

    private void ShowFalls()
    {
        LineUp(Looks.Civilians.Take(6).Select(look => Human.Walker(look)));
        Seconds(0.3f);
        // The push runs from -2.4 for body 0 through zero for body 3 to 1.6 for body 5, so the row
        // shows falls backwards, on the spot and forwards. The pictures follow about 0.45, 2.05,
        // 3.75 and 4.3 s later.
        Each((body, i) => body.Puppet.Fall(body.Model.Forward * (i - 3) * 0.8f));
        Show("falling", after: 0.45f);
        Show("lying", after: 1.6f);
        Show("rising-1", after: 1.7f);
        Show("rising-2");
        Until(() => _row.All(body => !body.Puppet.IsDown), seconds: 6f);
        Show("risen");
    }

    private static Face FaceOf(HumanBody body) => Late.Bound(body.Model.FindInChildren<Face>());

    private void LineUp(IEnumerable<HumanBody> bodies, float yaw = 0f)
    {
        Each((body, _) => body.Root.Destroy());
        _row.Clear();
        // The bodies come as a lazy query, so they are created here, once the old row is gone.
        _row.AddRange(bodies);
        // Offsets are centred on the ground's pose: eight bodies stand from -3.675 to 3.675 m.
        // Dividing by 2f keeps the half step that an even row needs, and 180 degrees plus no yaw
        // faces the player.
        Each((body, i) => Game.Spawn(
            body.Root.At(Ground.ToWorld(new Pose(Vector3.Right * (i - (_row.Count - 1) / 2f) * Spacing, 180f + yaw)))));
        WatchFrom(4.8f);
    }

    private void WatchFrom(float metres)
    {
        Player.StartAt(Ground.ToWorld(new Pose(Vector3.Back * metres)));
        Player.LookAt(Ground.Position + Vector3.Up * 1.1f);
    }

    private void Each(Action<HumanBody, int> act)
    {
        foreach (var (index, body) in _row.Index())
        {
            act(body, index);
        }
    }

    private void Show(string label, float after = 0.55f)
    {
        Seconds(after);
        Shot(label);
    }
}
