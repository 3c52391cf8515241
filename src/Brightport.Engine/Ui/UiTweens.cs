/*
 * Bundles a getter, a setter and a blend function for each property, so that a tween can animate
 * it without knowing which one it is.
 */
using Brightport.Engine.Tweens;

namespace Brightport.Engine.Ui;

/// <summary>
/// The tweens of elements: <c>UiTweens.Alpha.To(page, 1f, new(0.2f))</c>. Scale and roll are in
/// <see cref="PoseTweens"/>.
/// </summary>
public static class UiTweens
{
    public static TweenProperty<Element, float> Alpha { get; } =
        new(target => target.Alpha, (target, value) => target.Alpha = value, float.Lerp);

    public static TweenProperty<Element, Vector2> AnchoredPosition { get; } =
        new(target => target.AnchoredPosition, (target, value) => target.AnchoredPosition = value, Vector2.Lerp);

    public static TweenProperty<Graphic, Rgba> Color { get; } =
        new(target => target.Color, (target, value) => target.Color = value, Rgba.Mix);

    public static TweenProperty<Graphic, Rgba> ShadowColor { get; } =
        new(target => target.ShadowColor, (target, value) => target.ShadowColor = value, Rgba.Mix);

    /// <summary>
    /// Blends as a plain number, so going from 350 to 10 passes down through 180 and takes no short
    /// way across 0.
    /// </summary>
    public static TweenProperty<Graphic, float> GradientAngle { get; } =
        new(target => target.GradientAngle, (target, value) => target.GradientAngle = value, float.Lerp);
}
