using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui.Maps;

/// <summary>Puts its object on the map while it runs, as an icon, a circle or both.</summary>
public sealed class MapEntity : Component
{
    /// <summary>Tinted by <see cref="IconColor"/>.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>A symbol in the middle of the icon.</summary>
    public Sprite? Emblem { get; init; }

    public Rgba EmblemColor { get; init; } = Rgba.White;

    public Rgba IconColor { get; set; } = Rgba.White;

    /// <summary>In canvas units, before the map's multiplier.</summary>
    public float IconSize { get; set; } = 22f;

    /// <summary>The size at which it waits at the map's edge while it is out of view. At 0 it does not.</summary>
    public float OffScreenIconSize { get; set; }

    /// <summary>A higher one covers a lower one.</summary>
    public int Order { get; init; }

    /// <summary>In metres.</summary>
    public float CircleDiameter { get; set; }

    public Rgba CircleColor { get; set; } = Rgba.White;

    /// <summary>Whether it shows when its object is first activated, whatever it was told before.</summary>
    public bool StartsShown { get; init; } = true;

    public bool ShowsIcon { get; set; }

    public bool ShowsCircle { get; set; }

    /// <summary>What it stands for, if that is not its own object.</summary>
    public SceneObject? Target { get; set; }

    public Vector3 Position => Target.Exists() ? Target.Position : Owner.Position;

    public void Show() => ShowsIcon = ShowsCircle = true;

    public void Hide() => ShowsIcon = ShowsCircle = false;

    public void SetCircleArea(float diameter, Rgba color) => (CircleDiameter, CircleColor) = (diameter, color);

    protected override void OnCreated() => ShowsIcon = ShowsCircle = StartsShown;

    protected override void OnEnabled()
    {
        var entities = Owner.Runtime.Ui.MapEntities;
        entities.Insert(entities.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Owner.Runtime.Ui.MapEntities.Remove(this);
}
