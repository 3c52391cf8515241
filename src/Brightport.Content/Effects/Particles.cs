/*
 * Makes the particle styles that the effect recipes layer, each method turning a few arguments
 * into a full style. Many values are worked out from those arguments, such as speed from size in
 * Dust or capacity from count, and this happens before a caller's "with" is applied. Changing Size
 * or Burst through "with" therefore leaves Speed, Radius and Capacity as they were; pass a
 * different argument to scale them together. A pair gives a lowest and a highest value, and a
 * single number stands for both.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Content.Effects;

/// <summary>The kinds of particle that effects are put together from. Sizes are in metres.</summary>
public static class Particles
{
    /// <summary>
    /// Positive pulls down. Chips and Sparks fall with this full value, Flutter replaces it with 4,
    /// and Dust and Motes use small negative values so that they rise.
    /// </summary>
    private const float Gravity = 9.8f;

    /// <summary>
    /// Also the colour of the light that EffectRecipe adds when a recipe has a flash range, so
    /// changing it alters the light on the ground as well as the glow of the blasts and impacts.
    /// </summary>
    public static Rgba Amber => Rgba.Hex(0xFFB040);

    /// <summary>A blink of light.</summary>
    public static ParticleStyle Flash(float size, Rgba color) => new()
    {
        Burst = 1,
        Capacity = 4,
        Life = 0.14f,
        Size = size,
        Growth = 1.6f,
        Color = color,
        Fade = 0.8f,
        Shape = SpriteShape.Glow,
        Blending = Blending.Additive,
    };

    /// <summary>Soft clouds that swell and hang in the air.</summary>
    public static ParticleStyle Dust(int count, float size, Rgba color) => new()
    {
        Burst = count,
        Capacity = count * 6,
        Life = (0.45f, 0.9f),
        Speed = (size * 2f, size * 7f),
        Spread = 70f,
        Radius = size * 0.3f,
        Drag = 5f,
        Gravity = -0.6f,
        Size = (size * 0.7f, size),
        Growth = 2.4f,
        Color = color.WithAlpha(0.7f),
        Fade = 0.8f,
    };

    /// <summary>Hard bits that tumble and fall: splinters, shards, crumbs.</summary>
    public static ParticleStyle Chips(int count, float size, float speed, Rgba color) => new()
    {
        Burst = count,
        Capacity = count * 4,
        Life = (0.7f, 1.3f),
        Speed = (speed * 0.4f, speed),
        Spread = 65f,
        Radius = size * 1.5f,
        Gravity = Gravity,
        Drag = 0.5f,
        Size = (size * 0.45f, size),
        Color = color,
        Fade = 0.15f,
        Shape = SpriteShape.Square,
        Tumble = 700f,
    };

    /// <summary>Light flat things that are tossed up and flutter down: leaves, notes, confetti.</summary>
    public static ParticleStyle Flutter(int count, float size, float speed, Rgba color) => Chips(count, size, speed, color) with
    {
        Life = (1.3f, 2.2f),
        Size = (size * 0.75f, size),
        Gravity = 4f,
        Drag = 2.6f,
        Tumble = 420f,
    };

    /// <summary>
    /// Bright points that fly out, fall and cool from pale yellow to orange. Their size is fixed,
    /// so a bigger shower needs a higher count or speed, or a Size set by the caller. Sparks(20,
    /// 8f) gives a burst of 20 with room for 80, leaving at 2.8 to 8.
    /// </summary>
    public static ParticleStyle Sparks(int count, float speed) => new()
    {
        Burst = count,
        Capacity = count * 4,
        Life = (0.2f, 0.55f),
        Speed = (speed * 0.35f, speed),
        Spread = 75f,
        Gravity = Gravity,
        Drag = 1.5f,
        Size = (0.025f, 0.045f),
        Color = Rgba.Hex(0xFFF2B0),
        EndColor = Rgba.Hex(0xFF7A1A),
        Shape = SpriteShape.Disc,
        Unlit = true,
        Stretch = 0.04f,
    };

    /// <summary>The lines that a cartoon draws round a blow.</summary>
    public static ParticleStyle Rays(int count, float reach, Rgba color) => new()
    {
        Burst = count,
        Capacity = count * 3,
        Life = (0.22f, 0.32f),
        Speed = (reach * 7f, reach * 10f),
        Drag = 9f,
        Size = reach * 0.09f,
        Growth = 0.5f,
        Color = color,
        Fade = 0.35f,
        Shape = SpriteShape.Disc,
        Unlit = true,
        Stretch = 0.06f,
    };

    /// <summary>
    /// Starts from Sparks, so gravity, drag, shape and the slowest speed of 0.35 times the fastest
    /// carry over. EndColor has to be cleared, or the drops would turn orange as they age, and
    /// Unlit is switched off so that they don't glow like sparks in the dark.
    /// </summary>
    public static ParticleStyle Drops(int count, float speed, Rgba color) => Sparks(count, speed) with
    {
        Life = (0.45f, 0.8f),
        Spread = 35f,
        Size = (0.03f, 0.06f),
        Color = color,
        EndColor = null,
        Unlit = false,
        Stretch = 0.02f,
    };

    /// <summary>Round motes that drift upwards: bubbles, glitter.</summary>
    public static ParticleStyle Motes(int count, float size, float radius, Rgba color) => new()
    {
        Burst = count,
        Capacity = count * 2,
        Life = (0.7f, 1.5f),
        Speed = (0.2f, 0.9f),
        Radius = radius,
        Gravity = -1.2f,
        Drag = 1.5f,
        Size = (size * 0.4f, size),
        Color = color,
        Shape = SpriteShape.Disc,
        Unlit = true,
    };
}
