namespace Brightport.Game.Screens.Runnables.Leaves;

/// <summary>A leaf that moves an object from wherever it is, and so has neither a start state nor a finish state.</summary>
public abstract class OpenEndedAnimation : AbstractAnimation
{
    public required SceneObject Element { get; init; }

    protected override bool HasElement => Element.Exists();

    public override void SetStartState() { }

    public override void SetFinishState() { }
}
