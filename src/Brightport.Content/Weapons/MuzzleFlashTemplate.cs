/*
 * Builds the particle emitters for a gunshot, one set for each call of Create. The glow is the
 * emitter that is returned, and the others hang on or below its object, so the caller places them
 * all by placing glow.Owner. The styles are shared by the guns; the model supplies just the
 * positions.
 */
using Brightport.Content.Effects;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Content.Weapons;

/// <summary>What one shot shows at the gun: tongues of flame round a hot core, a wisp of smoke, and the spent case.</summary>
internal static class MuzzleFlashTemplate
{
    private const float Blink = 0.055f;

    private static readonly ParticleStyle Glow = Particles.Flash(0.3f, Particles.Amber) with { Life = Blink, Attached = true };

    private static readonly ParticleStyle Tongues = new()
    {
        Burst = 9,
        Capacity = 18,
        Life = Blink,
        Speed = (1.4f, 2.6f),
        Spread = 80f,
        Size = (0.025f, 0.04f),
        Color = Rgba.Hex(0xFFD35A),
        EndColor = Rgba.Hex(0xFF8A2B),
        Fade = 0.2f,
        Shape = SpriteShape.Puff,
        Unlit = true,
        Stretch = 0.1f,
        Attached = true,
    };

    /// <summary>
    /// Takes its short life, its attachment and its unlit puff from Tongues. It must stay below
    /// that field, because static fields are initialised in textual order and the copy would
    /// otherwise be made from an unset value.
    /// </summary>
    private static readonly ParticleStyle Core = Tongues with
    {
        Burst = 1,
        Speed = 0f,
        Size = 0.075f,
        Color = Rgba.Hex(0xFFFBE0),
        EndColor = null,
    };

    private static readonly ParticleStyle Smoke = Particles.Dust(2, 0.05f, Rgba.White) with
    {
        Life = (0.25f, 0.4f),
        Color = Rgba.White.WithAlpha(0.25f),
    };

    private static readonly ParticleStyle Case = Particles.Chips(1, 0.02f, 2f, WeaponPaints.Brass.Color) with
    {
        Size = 0.02f,
        Speed = (1.6f, 2.2f),
        Spread = 12f,
        Life = 0.4f,
    };

    /// <summary>Its object belongs on the gun's frame.</summary>
    public static ParticleEmitter Create(GunModel gun)
    {
        // Measured back from the flash object, not from the grip. For the pistol, Z is 0.17 *
        // -0.75 = -0.1275, which from the flash at 0.2 comes to 0.0725 ahead of the grip.
        var port = new Pose(new Vector3(0.02f, 0.01f, gun.Muzzle.Z * -0.75f), Quaternion.Euler(-50f, 70f, 0f));
        var glow = new ParticleEmitter(Glow);
        return glow.On(new SceneObject("Muzzle flash", gun.Muzzle + Vector3.Forward * 0.03f)
        {
            new ParticleEmitter(Smoke),
            new ParticleEmitter(Tongues),
            new ParticleEmitter(Core),
            new SceneObject("Ejection port", port) { new ParticleEmitter(Case) },
        });
    }
}
