/*
 * Holds the two factories that DynamicWorldUIManager hands to its pools of bubbles and health
 * bars.
 */
namespace Brightport.Game.Screens.WorldLabels;

public sealed class DynamicWorldUIBindings
{
    public required Func<MessageBubble> MessageBubbleTemplate { get; init; }

    public required Func<HealthSlider> HealthSliderTemplate { get; init; }
}
