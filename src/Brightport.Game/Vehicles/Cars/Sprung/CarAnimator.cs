namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <summary>Moves the models of a <see cref="CarSpecs"/>' tyres and steering wheel.</summary>
public sealed class CarAnimator : Component
{
    public SteeringWheelAnimator? SteeringWheel { get; init; }

    public required TireAnimator[] Tires { get; init; }

    protected override void OnFrame()
    {
        SteeringWheel?.Update(App.Clock.DeltaTime);
        foreach (var tire in Tires)
        {
            tire.Update(App.Clock.DeltaTime);
        }
    }
}
