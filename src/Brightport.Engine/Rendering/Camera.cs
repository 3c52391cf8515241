namespace Brightport.Engine.Rendering;

/// <summary>
/// Looks along its object's forward. Screen points are window pixels and viewport points run from 0 to 1, both from the
/// bottom left; their Z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    private const float SmallestDepth = 1e-4f;

    private readonly float[] _layerDistances = new float[Layer.Count];
    private float? _aspect;

    /// <summary>The camera that the window shows: the running one of highest priority, and of those the last enabled.</summary>
    public static Camera? Main => App.Graphics.MainCamera;

    public int Priority { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 1f, 179f); } = 60f;

    public float NearClip { get; set; } = 0.15f;

    public float FarClip { get; set; } = 1200f;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Drawn over everything else, so that what the player holds never sinks into a wall.</summary>
    public LayerMask ForegroundLayers { get; set; }

    public bool Shadows { get; set; } = true;

    public bool PostProcessing { get; set; } = true;

    /// <summary>Width over height. It is the window's until it is set, and keeps its ratio to the window's afterwards.</summary>
    public float Aspect
    {
        get => (_aspect ?? 1f) * App.Graphics.Aspect;
        set => _aspect = value > 0f && float.IsFinite(value) ? value / App.Graphics.Aspect : null;
    }

    /// <summary>For each layer, the radius within which it is drawn; 0 for as far as the camera sees.</summary>
    public ReadOnlySpan<float> LayerDistances
    {
        get => _layerDistances;
        set
        {
            Array.Clear(_layerDistances);
            value.CopyTo(_layerDistances);
        }
    }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted);

    public Frustum Frustum => Frustum.Of(View * Projection(NearClip, FarClip));

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1f) * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2f);

    /// <summary>How far the corners of the near plane are from the eye: a solid any nearer may be cut open.</summary>
    public float NearReach => NearClip * MathF.Sqrt(1f + Spread.LengthSquared());

    public Matrix4x4 Projection(float near, float far) => new()
    {
        M11 = 1f / Spread.X,
        M22 = 1f / Spread.Y,
        M33 = (far + near) / (far - near),
        M34 = 1f,
        M43 = -2f * far * near / (far - near),
    };

    public float DrawDistanceOf(Layer layer) => _layerDistances[layer.Index] is > 0f and var distance ? distance : FarClip;

    public bool Sees(Vector3 point) => Sees(new Bounds(point, point));

    public bool Sees(Bounds bounds) => Frustum.Touches(bounds);

    public bool Sees(Bounds bounds, Layer layer) =>
        Layers.Contains(layer) && bounds.DistanceTo(Owner.Position) <= DrawDistanceOf(layer) && Sees(bounds);

    /// <summary>Finite for every point, also one at the camera itself.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Owner.Pose.ToLocal(point);
        var depth = MathF.Abs(local.Z) < SmallestDepth ? SmallestDepth : local.Z;
        return new Vector3((new Vector2(local.X, local.Y) / (Spread * depth) + Vector2.One) / 2f, local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(App.Graphics.ScreenSize, 1f);

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Pose.ToWorld(new Vector3((new Vector2(point.X, point.Y) * 2f - Vector2.One) * Spread, 1f) * point.Z);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(App.Graphics.ScreenSize, 1f));

    public Ray ViewportToRay(Vector2 point) =>
        new(Owner.Position, Owner.Rotation * new Vector3((point * 2f - Vector2.One) * Spread, 1f));

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / App.Graphics.ScreenSize);

    protected override void OnEnabled() => Owner.Runtime.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => Owner.Runtime.Graphics.Cameras.Remove(this);
}
