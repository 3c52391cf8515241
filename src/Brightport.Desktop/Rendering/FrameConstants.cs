/*
 * Packs the frame's camera, lighting, sky, lamps and grading into one block for the shaders. The
 * constructor does all the work, and the struct cannot change afterwards.
 */
using System.Runtime.InteropServices;
using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Desktop.Rendering;

/// <summary>What every shader knows of the frame. Mirrors the block in Frame.glsl, member for member.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameConstants
{
    /// <summary>Waves and the like start over after this many seconds, before floats get too coarse for them.</summary>
    private const float TimeWrap = 3600f;

    /// <summary>
    /// Field order is memory order, so a field moved here must move in the shader block too.
    /// </summary>
    private readonly Matrix4x4 _viewProjection;
    private readonly Matrix4x4 _shadowMatrix;
    /// <summary>
    /// Each group of three floats is padded to four, and the fourth often carries an unrelated
    /// number, such as the time in _eye.
    /// </summary>
    private readonly Vector4 _eye, _ambient, _keyDirection, _keyColor, _fillDirection, _fillColor;
    private readonly Vector4 _zenith, _horizon, _glow, _clouds, _sun, _lampArea, _grading;

    public FrameConstants(DrawList list, in Matrix4x4 viewProjection, ShadowMap shadows, float time)
    {
        var light = list.Lighting;
        var (sky, exposure) = (light.Sky, light.Atmosphere.Sky.Exposure);
        // Contrast 0 gives 1 and 100 gives 2; exposure 0 gives a brightness of 1.
        var contrast = 1f + light.Grading.AppliedContrast / 100f;
        var brightness = MathF.Pow(2f, light.Grading.AppliedExposure / 2.2f);

        _viewProjection = viewProjection;
        _shadowMatrix = shadows.Matrix;
        _eye = new Vector4(list.Eye.Position, time % TimeWrap);
        _ambient = new Vector4(light.Ambient, sky.Darkness);
        _keyDirection = new Vector4(light.Key.Towards, shadows.TexelSize);
        _keyColor = new Vector4(light.Key.Color, light.Key.ShadowStrength);
        _fillDirection = new Vector4(light.Fill.Towards, 0f);
        _fillColor = new Vector4(light.Fill.Color, 0f);
        _zenith = new Vector4(sky.Zenith.ToVector3() * exposure, 0f);
        _horizon = new Vector4(sky.Horizon.ToVector3() * exposure, 1f / light.HazeDistance);
        _glow = new Vector4(sky.Glow.ToVector3() * exposure, 0f);
        _clouds = new Vector4(sky.Clouds.ToVector3() * exposure, 0f);
        // The minus applies before the fallback: without a sun the direction is straight down,
        // below the horizon.
        _sun = new Vector4(-light.Atmosphere.Sky.Sun?.Owner.Forward ?? Vector3.Down, 0f);
        _lampArea = new Vector4(list.Lamps.Center.XZ, 1f / LampPools.Size, sky.Darkness / LampPools.Headroom);
        // A gain, then an offset that holds one grey still: by day, contrast 2 at brightness 1
        // gives 2 and -0.5, which keep 0.5 at 0.5. Full darkness lowers that grey to 0.15.
        _grading = new Vector4(
            brightness * contrast,
            (1f - contrast) * Scalar.Mix(0.5f, 0.15f, sky.Darkness),
            1f + light.Grading.Saturation / 100f,
            list.Camera.PostProcessing ? 1f : 0f);
    }
}
