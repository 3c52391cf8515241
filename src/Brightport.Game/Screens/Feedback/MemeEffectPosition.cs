namespace Brightport.Game.Screens.Feedback;

/// <summary>A line along which a picture slides in and out. It is shifted at random along the axis, within the offsets.</summary>
public readonly record struct MemeEffectPosition(
    Vector2 InPosition, Vector2 OutPosition, bool IsVerticalAxis, float MaxAxisOffset, float MinAxisOffset);
