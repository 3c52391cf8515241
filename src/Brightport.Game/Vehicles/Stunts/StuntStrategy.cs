namespace Brightport.Game.Vehicles.Stunts;

/// <summary>A single stunt. What it has gathered is lost when it is cancelled or reset.</summary>
public abstract class StuntStrategy : IStuntStrategy
{
    protected StuntStrategy()
    {
        State.OnCanceled += Clear;
        State.OnReset += Clear;
    }

    protected StateController State { get; } = new();

    public StateController GetStateController() => State;

    public abstract void Update(float deltaTime);

    public abstract StuntData GetData();

    protected abstract void Clear();

    /// <summary>The stunt is not going on. A completed one keeps its values for as long as its combo lasts.</summary>
    protected void Finish()
    {
        State.Complete();
        if (State.State != StuntState.Complete)
        {
            Clear();
        }
    }
}
