namespace Brightport.Engine.Navigation;

/// <summary>
/// Somebody whom the agents give way to without being one of them, such as a player on foot: they keep out of this
/// room around the object, as they do from each other, and step aside when it is in their way.
/// </summary>
public sealed class NavigationBystander : Component
{
    /// <summary>Metres from the object's position, flat.</summary>
    public float Room { get; init; } = 1f;

    /// <summary>
    /// Metres from the object's position, flat, that no agent comes within, whatever it is doing: it walks round, and
    /// not through, somebody whose body its own would meet.
    /// </summary>
    public float Body { get; init; }

    /// <summary>
    /// Whom the bystander watches, such as somebody they talk to, or nobody. Those who keep out of the room keep it all the
    /// way from here to a room short of them as well, and so do not walk through the view; the one watched, or whose part
    /// it is, is let be.
    /// </summary>
    public SceneObject? Watching { get; set; }

    /// <summary>Whether the object is the one watched, or one whose part that is.</summary>
    public bool Watches(SceneObject candidate)
    {
        for (var part = Watching; part is not null; part = part.Parent)
        {
            if (part == candidate)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The point of the room's middle, or of the way to whom it watches, that lies nearest to a position, flat.</summary>
    public Vector3 NearestTo(Vector3 position)
    {
        var (centre, along, length) = Way();
        return centre + along * Math.Clamp(Vector3.Dot(position.Flat - centre, along), 0f, length);
    }

    /// <summary>
    /// From a position, flat, to <see cref="NearestTo"/> it, and to halfway along the way to whom it watches, which is the
    /// room's middle while it watches nobody.
    /// </summary>
    public (Vector3 Nearest, Vector3 Middle) OffsetsFrom(Vector3 position)
    {
        var (centre, along, length) = Way();
        var from = position.Flat;
        var nearest = centre + along * Math.Clamp(Vector3.Dot(from - centre, along), 0f, length);
        return (nearest - from, centre + along * (length / 2f) - from);
    }

    private (Vector3 Centre, Vector3 Along, float Length) Way()
    {
        var centre = Owner.Position.Flat;
        var way = Watching.Exists() ? Watching.Position.Flat - centre : Vector3.Zero;
        var length = way.Length();
        return length > Room ? (centre, way / length, length - Room) : (centre, Vector3.Zero, 0f);
    }

    protected override void OnEnabled() => Owner.Runtime.Navigation.Bystanders.Add(this);

    protected override void OnDisabled() => Owner.Runtime.Navigation.Bystanders.Remove(this);
}
