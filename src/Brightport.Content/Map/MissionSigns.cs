using Brightport.Content.Effects;
using Brightport.Content.Screens;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Player;
using Brightport.Game.Population;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.World;

namespace Brightport.Content.Map;

/// <summary>What the story's action missions put up: signs over people and cars, a parking spot, and race gates.</summary>
public static class MissionSigns
{
    private const float SignSize = 96f;
    private const float GateHeight = 4.2f;
    private const float GateDepth = 3f;
    private const float SpotRadius = 3.2f;
    private const float SignDistance = 120f;

    /// <summary>Metres to a unit of a gate's name: its letters are about a metre high.</summary>
    private const float LabelScale = 0.02f;

    private const float LabelDistance = 150f;

    private static readonly Material Glow = new() { Blending = Blending.Transparent, Unlit = true };

    private static readonly Sprite Skull = new(SignSize, SignSize, p =>
    {
        var head = Shape.Circle(48f, 42f, 26f);
        var jaw = Shape.Box(32f, 54f, 32f, 24f, 7f);
        p.Stroke(head, 8f, Theme.Night);
        p.Stroke(jaw, 8f, Theme.Night);
        p.Fill(head, Rgba.White);
        p.Fill(jaw, Rgba.White);
        p.Fill(Shape.Circle(38f, 42f, 7f), Theme.Night);
        p.Fill(Shape.Circle(58f, 42f, 7f), Theme.Night);
        p.Fill(Shape.Polygon(48f, 52f, 44f, 60f, 52f, 60f), Theme.Night);
    });

    private static readonly Sprite Blast = new(SignSize, SignSize, p =>
    {
        var burst = Shape.Star(48f, 48f, 44f, 22f, tips: 9);
        p.Stroke(burst, 7f, Theme.Night);
        p.Fill(burst, Theme.Orange);
        p.Fill(Shape.Star(48f, 48f, 24f, 12f, tips: 7), Theme.Yellow);
    });

    /// <summary>A band of light of unit width across the top of a gate, centred on its object.</summary>
    private static readonly Mesh Band = Mesh.Build(mesh =>
        mesh.Box(new Vector3(0f, GateHeight, 0f), new Vector3(1f, 0.45f, 0.2f), Rgba.White.WithAlpha(0.75f)));

    private static readonly Mesh Ring = Mesh.Build(mesh =>
        mesh.Lathe(Vector3.Zero, [new(1f, 0f), new(1f, 0.6f), new(1f, 0f)], Rgba.White.WithAlpha(0.6f), 40, Faces.Sides));

    public static Follower SkullSign() => Sign("Skull sign", Skull);

    public static Follower ExplosionSign() => Sign("Explosion sign", Blast);

    /// <summary>A glowing ring on the ground with motes rising from it: leave the car here.</summary>
    public static ParticleEmitter ParkingSpot()
    {
        var motes = Particles.Motes(10, 0.12f, SpotRadius, Theme.Green) with { Burst = 0, Rate = 14f };
        var ring = new SceneObject("Ring") { new MeshRenderer(Ring) { Material = Glow, Tint = Theme.Green } };
        ring.LocalScale = new Vector3(SpotRadius, 1f, SpotRadius);
        return new ParticleEmitter(motes).On(new SceneObject("Parking spot") { ring });
    }

    /// <summary>
    /// Faces the way the race goes, so that its name is read on the way in. Its volume and its band are scaled across to
    /// the track's width.
    /// </summary>
    public static TrackCheckpointBinding Gate()
    {
        var trigger = new PlayerTrigger { TriggerOnlyVehicle = false };
        var sizeable = new SceneObject("Width")
        {
            new BoxCollider { Size = new Vector3(1f, GateHeight, GateDepth), Center = Vector3.Up * GateHeight / 2f, IsTrigger = true },
            trigger,
            new MeshRenderer(Band) { Material = Glow, Tint = Theme.Yellow },
        };
        var title = new Label("", Theme.Title with { Wraps = false, Shadow = Theme.DropShadow }).Named("Gate title");
        var canvas = new WorldCanvas("Gate", 520f, 80f) { MetresPerUnit = LabelScale, DrawDistance = LabelDistance };
        canvas.Add(title.Stretched());
        canvas.Pivot = Anchor.Left;
        var label = new SceneObject("Label", new Pose(new Vector3(0f, GateHeight + 1.1f, 0f), Quaternion.Identity)) { canvas };
        var gate = new SceneObject("Race gate")
        {
            sizeable.OnLayer(Layers.Triggers),
            label,
        };
        return new TrackCheckpointBinding
        {
            PlayerTrigger = trigger,
            SizeableTrigger = sizeable,
            Title = title,
            TitleObject = label,
            TitleTransform = label,
        }.On(gate);
    }

    private static Follower Sign(string name, Sprite sprite)
    {
        var canvas = new WorldCanvas(name, SignSize, SignSize) { DrawDistance = SignDistance };
        canvas.Add(new Image(sprite).Stretched());
        (canvas.Pivot, canvas.LocalRotation) = (Anchor.Bottom, Quaternion.Euler(0f, 180f, 0f));
        var root = new SceneObject(name);
        root.Add(new SceneObject("Facing") { canvas, new CameraFacedSticker { Offset = 0f, StartTarget = root } });
        return new Follower().On(root);
    }
}
