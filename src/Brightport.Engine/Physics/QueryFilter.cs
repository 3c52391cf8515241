namespace Brightport.Engine.Physics;

/// <summary>What a query may find. A layer or a mask converts to a filter for the solid colliders on it.</summary>
public readonly record struct QueryFilter(LayerMask Layers, bool Triggers = false)
{
    public static QueryFilter Solids => new(LayerMask.All);

    public static QueryFilter Everything => new(LayerMask.All, Triggers: true);

    /// <summary>A body whose colliders are passed over.</summary>
    public Body? Except { get; init; }

    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    public static implicit operator QueryFilter(Layer layer) => new(layer);

    internal bool Accepts(Collider collider) =>
        (Triggers || !collider.IsTrigger) && Layers.Contains(collider.Owner.Layer)
        && (Except is null || collider.Carrier != Except);
}
