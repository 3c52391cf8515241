/*
 * Holds the people built by Human to triangle budgets for their near and far meshes, and checks
 * how the Animator moves between states. The animation tests spawn a bystander, set integers or a
 * trigger on its animator and read the state only after the TestRun has advanced, since the run is
 * what moves time on.
 */
using Brightport.Content.People;
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Rendering;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.People;

public sealed class HumanTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EverybodyIsCheapEnoughForACrowd() => Assert.All(Looks.All, look =>
    {
        var renderer = Human.Actor(look).Get<JointedRenderer>();
        Assert.InRange(renderer.Mesh.TriangleCount, 1, 700);
        Assert.InRange(Late.Bound(renderer.FarMesh).TriangleCount, 1, 240);
    });

    [Theory]
    [InlineData(0, "Stand")]
    [InlineData(1, "Greet")]
    public void AnEmoteEndsUnlessItIsLooped(int loops, string afterwards)
    {
        var animator = App.Stage.Spawn(Human.Bystander(Looks.Cook)).Get<Animator>();
        animator.SetInteger(Acting.Emote, 2);
        animator.SetInteger(Acting.EmoteLoops, loops);
        _run.Seconds(1f);
        Assert.Equal("Greet", animator.State);

        // Five seconds have passed by the next check: a single Greet has given way to Stand, a
        // looped one still plays.
        _run.Seconds(4f);
        Assert.Equal(afterwards, animator.State);
    }

    [Fact]
    public void AnAttackRunsToItsEndWhateverBecomesOfTheStance()
    {
        var animator = App.Stage.Spawn(Human.Bystander(Looks.Cook)).Get<Animator>();
        _run.Frames();
        animator.SetInteger(Acting.Stance, (int)Stance.Fists);
        animator.SetTrigger(Acting.Attack);
        _run.Frames();
        // The stance is dropped only after frames have run with the trigger set, so the strike has
        // begun.
        animator.SetInteger(Acting.Stance, (int)Stance.None);
        _run.Seconds(0.5f);
        Assert.True(animator.IsPlaying("Strike"));

        _run.Seconds(0.5f);
        Assert.True(animator.IsPlaying("Arms free"));
    }
}
