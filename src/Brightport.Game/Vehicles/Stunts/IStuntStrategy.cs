namespace Brightport.Game.Vehicles.Stunts;

/// <summary>Detects and scores one kind of stunt.</summary>
public interface IStuntStrategy
{
    StateController GetStateController();

    /// <summary>Once in every physics step.</summary>
    void Update(float deltaTime);

    StuntData GetData();
}
