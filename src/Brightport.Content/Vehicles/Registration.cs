namespace Brightport.Content.Vehicles;

/// <summary>On a vehicle with plates, the number on them.</summary>
public sealed class Registration : Component
{
    public required string Number { get; init; }
}
