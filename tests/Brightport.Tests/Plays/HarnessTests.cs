/*
 * Tests the playtest harness itself, by performing small plays whose outcome is known beforehand.
 * Each test hands a script to one of the private plays at the end of the class, performs it with
 * default settings and reads the outcome: whether it held, its failure text and its list of things
 * done by hand. A second group of tests needs no game at all: it searches the harness's source
 * text for assignments that move or switch things directly, and a table of sample lines keeps the
 * search pattern honest.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Story;
using Brightport.Playtest.Harness;

namespace Brightport.Tests.Plays;

/// <summary>The plays prove something only if they can fail.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void AnErrorInTheLogFailsAPlay() =>
        Assert.Contains("out of order", new FaultyPlay(_ => App.Log.Error("out of order")).Perform(new RunSettings()).Failure);

    [Fact]
    public void AWaitInVainSaysForWhatAndWhere()
    {
        // The condition cannot come true, so the wait runs out after 0.1 seconds. The failure must
        // quote the condition as it is written here and name this source file, so rewording the
        // lambda or renaming the file means changing the assertions below.
        var play = new FaultyPlay(game => game.Until(() => App.Clock.Time < 0f, seconds: 0.1f));
        var failure = play.Perform(new RunSettings()).Failure;

        Assert.Contains("App.Clock.Time < 0f", failure);
        Assert.Contains("HarnessTests.cs:", failure);
    }

    /// <summary>Before the first key in the city a move is the start's arrangement; from then on each is counted.</summary>
    [Fact]
    public void WhatIsDoneByHandIsCountedFromTheFirstKeyInTheCity()
    {
        var square = CityPlan.Shared.Sites.Square.Fountain;
        var outcome = new ScriptedPlay(player =>
        {
            player.StartPlaying();
            player.StartAt(square);
            Assert.Equal(0, player.Game.MovedByHand);
            // This key starts the count. The respawn before it adds nothing; the respawn and the
            // wanted level after it make the 2 expected below, with the respawn listed first.
            player.Press(Actions.Jump);
            player.StartAt(square);
            player.Game.MakeWanted();
        }).Perform(new RunSettings());

        Assert.True(outcome.Held, outcome.Failure);
        Assert.Equal(2, outcome.ByHand.Count);
        Assert.Contains($"{Environment.NewLine}moved by hand: 2 (respawned the player", outcome.ToString());
    }

    [Fact]
    public void RecordsWrittenForAStartAfterThePlayHasBegunAreCounted()
    {
        var outcome = new ScriptedPlay(player =>
        {
            player.StartPlaying();
            player.Press(Actions.Jump);
            // The same kind of call that opens a play is counted here, because a key has already
            // been pressed. It must leave a single entry, however much it arranges.
            player.StartPlayingAt(StoryMissions.Splash.Id);
        }).Perform(new RunSettings());

        Assert.True(outcome.Held, outcome.Failure);
        Assert.Equal(["arranged the records for a new start"], outcome.ByHand);
    }

    /// <summary>A play by keys alone fails on anything done by hand, before its first key as well as after it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayByKeysAloneFailsOnAnythingDoneByHand(bool afterAKey)
    {
        var outcome = new KeysAlonePlay(player =>
        {
            player.StartPlaying();
            if (afterAKey)
            {
                player.Press(Actions.Jump);
            }

            player.StartAt(CityPlan.Shared.Sites.Square.Fountain);
        }).Perform(new RunSettings());

        Assert.Contains("a play by keys alone did 1 things by hand: respawned the player", outcome.Failure);
        // The failure and the list follow different rules: without a key the failure still reports
        // 1 thing, while ByHand stays empty.
        Assert.Equal(afterAKey ? 1 : 0, outcome.ByHand.Count);
    }

    [Fact]
    public void APlayByKeysAloneHoldsWhenItDoesNothingByHand()
    {
        var outcome = new KeysAlonePlay(player =>
        {
            player.StartPlaying();
            player.Press(Actions.SkipForward);
        }).Perform(new RunSettings());

        Assert.True(outcome.Held, outcome.Failure);
    }

    /// <summary>The analyser catches the game's calls; what it cannot see, a write to a place or a switch, is caught here.</summary>
    [Fact]
    public void OnlyTheHandsWriteAPlaceOrASwitch()
    {
        // Three steps up from this file's folder lead to the repository's root. Moving this file
        // or the tools folder breaks the path, and the sources must still lie where they were
        // compiled.
        var root = Path.GetFullPath(Path.Combine(SourceFolder(), "..", "..", "..", "tools", "Brightport.Playtest"));
        // Build output under obj is left out, and ByHand.cs is the one file name that may hold
        // such writes. Each hit is reported with its relative path, so that the failure message
        // leads to the line.
        var writes = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && Path.GetFileName(file) != "ByHand.cs")
            .SelectMany(file => HandWrites(File.ReadAllText(file)).Select(line => $"{Path.GetRelativePath(root, file)}: {line}"))
            .ToList();

        Assert.True(writes.Count == 0, string.Join(Environment.NewLine, writes));
    }

    [Theory]
    [InlineData("body.Pose = pose;", true)]
    [InlineData("(body.Pose, body.Velocity) = (pose, Vector3.Zero);", true)]
    [InlineData("car.Get<Body>().Velocity = Vector3.Zero;", true)]
    [InlineData("thing.LocalPosition = Vector3.Up;", true)]
    [InlineData("health.Health = 3;", true)]
    [InlineData("Find<CollisionDamage>().Enabled = false;", true)]
    [InlineData("var pose = body.Pose;", false)]
    [InlineData("Expect(body.Position == spot);", false)]
    [InlineData("var spot = spot with { Position = spot.Position };", false)]
    [InlineData("Func<bool> near = () => car.Position.Y > 0f;", false)]
    public void AWriteByHandIsFound(string line, bool found) => Assert.Equal(found, HandWrites(line).Any());

    /// <summary>
    /// The first branch wants a dot, a listed member and a single equals sign; the character after
    /// it may not be = or &gt;, which rules out comparisons and lambdas. "Position = spot.Position"
    /// inside a with expression passes, having no dot before the member. The second branch takes
    /// tuple assignments that start with a pose, position or velocity: in "(body.Pose,
    /// body.Velocity) = (pose, Vector3.Zero)" a comma and a bracket follow the members, so the
    /// first branch misses it.
    /// </summary>
    private static readonly Regex HandWrite = new(
        @"(\.(Pose|Position|Rotation|LocalPosition|LocalRotation|LocalScale|Velocity|AngularVelocity|Health|Enabled|IsActive)\s*=[^=>])"
        + @"|(\(\s*[\w.<>()]+\.(Pose|Position|Velocity)\s*,[^)]*\)\s*=[^=>])");

    /// <summary>
    /// Lines are trimmed before the test for //, so indented comments and doc comments may mention
    /// a write without being reported.
    /// </summary>
    private static IEnumerable<string> HandWrites(string source) =>
        source.Split('\n').Select(line => line.Trim()).Where(line => !line.StartsWith("//", StringComparison.Ordinal) && HandWrite.IsMatch(line));

    /// <summary>
    /// The compiler fills in the path of the calling file, so call this without an argument.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string path = "") => Late.Bound(Path.GetDirectoryName(path));

    private sealed class FaultyPlay(Action<Playthrough> fault) : Play
    {
        protected override void Run() => fault(Game);
    }

    /// <summary>
    /// Differs from ScriptedPlay in that doing anything by hand makes it fail, where ScriptedPlay
    /// merely lists it and can still hold.
    /// </summary>
    private sealed class KeysAlonePlay(Action<ScriptedPlayer> script) : Play
    {
        public override bool ByKeysAlone => true;

        protected override bool PlaysStory => true;

        protected override bool PlaysIntro => true;

        protected override void Run() => script(Player);
    }

    private sealed class ScriptedPlay(Action<ScriptedPlayer> script) : Play
    {
        protected override bool PlaysStory => true;

        protected override void Run() => script(Player);
    }
}
