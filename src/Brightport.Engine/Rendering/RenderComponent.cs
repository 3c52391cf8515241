using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering;

/// <summary>Something that may add to the picture while it runs. It costs nothing until a window asks for a frame.</summary>
public abstract class RenderComponent : Component
{
    /// <summary>Its place in the list of <see cref="Graphics"/>.</summary>
    internal int Slot { get; set; }

    internal abstract void Submit(DrawList list);

    protected override void OnEnabled() => Owner.Runtime.Graphics.Add(this);

    protected override void OnDisabled() => Owner.Runtime.Graphics.Remove(this);
}
