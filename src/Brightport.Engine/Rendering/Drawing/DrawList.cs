/*
 * Fill rebuilds the list for one camera: it resets the layers, rooms and lights, draws the
 * occlusion map, then lets each component on the camera's layers submit itself, which calls back
 * into AddMesh, AddShadow, AddLight or AddRoom. Those methods cull against the eye, frustum and
 * ranges that Fill stored first, and put what is left into the World or Foreground layer, the
 * lighting or the lamp pools. Finish comes last, because it needs the rooms and draws complete.
 * Everything is reused between pictures, so results hold only until the next Fill.
 */
using System.Runtime.InteropServices;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Engine.Rendering.Drawing;

/// <summary>What one camera sees in one frame. The window keeps one and fills it again for every picture.</summary>
public sealed class DrawList
{
    private const float BlobRange = 70f;
    private const float BlobLift = 0.045f;
    private const float HaloRange = 260f;
    private const float OccluderRange = 220f;
    private const float NearBand = 35f;
    private const float MiddleBand = 110f;

    private readonly List<LitRoom> _rooms = [];
    private readonly OcclusionMap _occlusion = new();
    private Frustum _frustum;
    private float _detailScale;

    public DrawLayer World { get; } = new();

    public DrawLayer Foreground { get; } = new();

    public FrameLighting Lighting { get; } = new();

    public LampPools Lamps { get; } = new();

    public Camera Camera { get => Late.Bound(field); private set; }

    public Pose Eye { get; private set; }

    public void Fill(Graphics graphics, Camera camera)
    {
        (Camera, Eye, _frustum, _detailScale) = (camera, camera.Owner.Pose, camera.Frustum, graphics.DetailScale);
        World.Clear();
        Foreground.Clear();
        _rooms.Clear();
        // This must come before the components submit: AddLight and AddHalo read the sky's
        // darkness, and Read resets the directional lights that AddLight then fills in.
        Lighting.Read(graphics.Atmosphere, camera);
        Lamps.Begin(Eye);
        // A pass of its own, so that the map holds every occluder before the first mesh is tested
        // against it.
        DrawOccluders(graphics);
        foreach (var component in graphics.Components)
        {
            if (camera.Layers.Contains(component.Owner.Layer))
            {
                component.Submit(this);
            }
        }

        graphics.DebugLines.Submit(this);

        Finish(World);
        Finish(Foreground);
    }

    internal DrawLayer LayerOf(Component component) =>
        Camera.ForegroundLayers.Contains(component.Owner.Layer) ? Foreground : World;

    /// <summary>
    /// The range is measured to the bounds rather than to their centre, so a large thing stays
    /// while any side of it is near enough.
    /// </summary>
    internal bool Sees(in Bounds bounds, float range) => bounds.DistanceTo(Eye.Position) <= range && _frustum.Touches(bounds);

    internal void AddMesh(MeshRenderer renderer)
    {
        var bounds = renderer.Bounds;
        var range = RangeOf(renderer);
        var layer = LayerOf(renderer);
        // The whole renderer is tested first, which spares choosing a mesh and walking its
        // sections for what is out of view.
        if (!Shows(bounds, range, layer))
        {
            return;
        }

        var mesh = renderer.MeshAt(bounds.DistanceTo(Eye.Position));
        var opaque = renderer.Material.Blending == Blending.Opaque;
        var draws = opaque ? layer.Opaque : layer.Blended;
        foreach (ref readonly var section in mesh.Sections)
        {
            // Joints can move vertices out of a section's own bounds, so a jointed section is
            // judged by the bounds of the whole renderer.
            var place = renderer is JointedRenderer ? bounds : section.Bounds.Transformed(renderer.Owner.WorldMatrix);
            if (Shows(place, MathF.Min(range, section.Reach * _detailScale), layer))
            {
                // Both lists sort ascending. Blended sections take the negative distance and so
                // come farthest first: one at 30 m gets -30 and precedes one at 5 m with -5.
                var order = opaque
                    ? OpaqueOrder(place.DistanceTo(Eye.Position), section.Shading, renderer is JointedRenderer)
                    : -Vector3.Distance(place.Center, Eye.Position);
                new MeshDraw(renderer, mesh, section.Shading, section.FirstIndex, section.IndexCount, order).AppendTo(draws);
            }
        }
    }

    internal void AddShadow(BlobShadow shadow)
    {
        var owner = shadow.Owner;
        var center = owner.PointToWorld(shadow.Offset) + Vector3.Up * BlobLift;
        var half = shadow.Size / 2f * owner.WorldScale.XZ;
        // A cube twice as wide as the patch's half diagonal holds it whichever way the owner is
        // turned.
        if (!Camera.Shadows || !Sees(Bounds.Around(center, new Vector3(half.Length() * 2f)), BlobRange))
        {
            return;
        }

        // A thing on its side or far away has no patch to speak of.
        var fade = Scalar.Fraction(0.6f, 0.9f, owner.Up.Y)
            * Scalar.Fraction(BlobRange, BlobRange * 0.7f, Vector3.Distance(center, Eye.Position));
        var color = SpriteList.Pack(new Rgba(0.02f, 0.03f, 0.09f, shadow.Strength * fade), Blending.Transparent);
        var shape = half.Y > half.X * 1.5f ? new SpriteShape(3f, 0.6f) : new SpriteShape(1.3f);
        World.Shadows.Add(center, owner.Right * half.X, owner.Forward * half.Y, shape, color);
    }

    internal void AddLight(Light light)
    {
        if (light.Kind == LightKind.Directional)
        {
            Lighting.Add(light);
            return;
        }

        var position = light.Owner.Position;
        // The pool a lamp casts and its halo are judged apart: by day a lamp casts no pool but may
        // still glow.
        if (Lighting.Sky.Darkness > 0f && _frustum.Touches(Bounds.Around(position, new Vector3(light.Range * 2f))))
        {
            Lamps.Add(light);
        }

        if (light.Halo > 0f && Camera.PostProcessing && Sees(Bounds.Around(position, new Vector3(light.Halo * 2f)), HaloRange))
        {
            AddHalo(light, position);
        }
    }

    internal void AddRoom(LitRoom room) => _rooms.Add(room);

    /// <summary>Roughly front to back, so that hidden pixels are never shaded, yet with few changes of shader.</summary>
    private static float OpaqueOrder(float distance, Shading shading, bool jointed)
    {
        // The slot is a whole number and the distance adds less than 1, so distance only orders
        // draws within a slot. At 20 m, a rigid mesh whose shading has the value 2 gets 3 + 20 /
        // 130, about 3.15; a jointed one at 50 m gets 8 + 50 / 160, about 8.31. A shading value
        // above 6 would spill into the next band.
        const int SlotsInBand = 8;
        var band = distance < NearBand ? 0 : distance < MiddleBand ? 1 : 2;

        // The sea lies under everything, however near its bounds are.
        var slot = (shading == Shading.Water ? 3 : band) * SlotsInBand + (jointed ? 0 : 1 + (int)shading);
        return slot + distance / (distance + MiddleBand);
    }

    private float RangeOf(MeshRenderer renderer) => MathF.Min(renderer.DrawDistance, Camera.DrawDistanceOf(renderer.Owner.Layer));

    /// <summary>
    /// The foreground is drawn over the world, so scenery cannot hide it and the occlusion map is
    /// not asked.
    /// </summary>
    private bool Shows(in Bounds bounds, float range, DrawLayer layer) =>
        Sees(bounds, range) && (layer == Foreground || !_occlusion.Hides(bounds));

    private void DrawOccluders(Graphics graphics)
    {
        _occlusion.Begin(Camera);
        foreach (var component in graphics.Components)
        {
            // Only Sees is used here, not Shows, because the occlusion map is still being filled.
            if (component is MeshRenderer { IsSolidScenery: true } scenery && Camera.Layers.Contains(scenery.Owner.Layer)
                && Sees(scenery.Bounds, MathF.Min(RangeOf(scenery), OccluderRange)))
            {
                _occlusion.Add(scenery.MeshAt(scenery.Bounds.DistanceTo(Eye.Position)), scenery.Owner.WorldMatrix);
            }
        }
    }

    private void AddHalo(Light light, Vector3 position)
    {
        var toEye = (Eye.Position - position).Normalized;
        // A spot glows only towards those it shines at; seen from the side or behind, its halo has
        // no strength.
        var facing = light.Kind == LightKind.Spot ? Scalar.Clamp01(Vector3.Dot(toEye, light.Owner.Forward)) : 1f;
        var strength = Scalar.Clamp01(light.Intensity) * facing * Scalar.Mix(0.25f, 0.6f, Lighting.Sky.Darkness);
        var color = SpriteList.Pack(light.Color.WithAlpha(strength), Blending.Additive);

        // Drawn a little nearer than it is, so that the lamp's own housing does not cut it.
        var center = position + toEye * light.Halo * 0.5f;
        var up = Eye.Rotation * Vector3.Up;
        LayerOf(light).Sprites.Add(center, Eye.Right * light.Halo, up * light.Halo, SpriteShape.Glow, color);
    }

    private void Finish(DrawLayer layer)
    {
        // Rooms may be submitted after the meshes inside them, so this waits until all are in. The
        // span writes straight into the list, which must not grow meanwhile.
        foreach (ref var draw in CollectionsMarshal.AsSpan(layer.Opaque))
        {
            if (!draw.Renderer.IsStatic && IsInRoom(draw.Renderer.Bounds.Center))
            {
                draw = draw with { Indoors = true };
            }
        }

        layer.Sort();
    }

    private bool IsInRoom(Vector3 point)
    {
        foreach (var room in _rooms)
        {
            if (room.Contains(point))
            {
                return true;
            }
        }

        return false;
    }
}
