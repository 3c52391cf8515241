using Brightport.Engine.Rendering.Debugging;
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Engine.Rendering;

/// <summary>The picture settings of a run, and everything in it that can be drawn.</summary>
public sealed class Graphics
{
    private readonly List<RenderComponent> _components = [];

    public Quality Quality { get; set; } = Quality.Medium;

    /// <summary>The names of the quality levels, lowest first; a level is its index.</summary>
    public static IReadOnlyList<string> QualityNames { get; } = Enum.GetNames<Quality>();

    /// <summary>Lines for this frame only; the frame's start clears them.</summary>
    public DebugLines DebugLines { get; } = new();

    /// <summary>The size of the 3D view relative to the window. The interface always has the window's own pixels.</summary>
    public float RenderScale { get; set => field = Math.Clamp(value, 0.25f, 1f); } = 1f;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280f, 720f);

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
            {
                best = best is null || camera.Priority >= best.Priority ? camera : best;
            }

            return best;
        }
    }

    /// <summary>The air and sky of the scene, if it has any.</summary>
    public Atmosphere? Atmosphere { get; internal set; }

    /// <summary>Scales the distance up to which a mesh's details are drawn.</summary>
    internal float DetailScale => Quality switch
    {
        <= Quality.Low => 0.55f,
        Quality.Medium => 1f,
        _ => 1.5f,
    };

    internal List<Camera> Cameras { get; } = [];

    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal List<RenderComponent> Components => _components;

    /// <summary>Changes whenever scenery comes or goes, which outdates its shadows.</summary>
    public int SceneryVersion { get; private set; }

    internal void Add(RenderComponent component)
    {
        component.Slot = _components.Count;
        _components.Add(component);
        NoteChange(component);
    }

    internal void Remove(RenderComponent component)
    {
        var last = _components[^1];
        _components[component.Slot] = last;
        last.Slot = component.Slot;
        _components.RemoveAt(_components.Count - 1);
        NoteChange(component);
    }

    private void NoteChange(RenderComponent component)
    {
        if (component is MeshRenderer { IsStatic: true })
        {
            SceneryVersion++;
        }
    }
}
