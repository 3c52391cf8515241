using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Screens.WorldLabels;

/// <summary>Lends out the speech bubbles and the health bars that float above people.</summary>
public sealed class DynamicWorldUIManager(GameManager gameManager, EventCore eventCore, DynamicWorldUIBindings bindings)
    : ISubscriber
{
    /// <summary>Seconds that a bubble is given to hide in.</summary>
    private const float MessageBubbleReleaseDelay = 2f;

    private readonly PoolManager<MessageBubble> _bubblePool = new();
    private readonly PoolManager<HealthSlider> _healthPool = new();

    public void Subscribe() => eventCore.OnMessageBubble += OnMessageBubble;

    public void Unsubscribe() => eventCore.OnMessageBubble -= OnMessageBubble;

    /// <summary>The caller initialises the bar, and releases it.</summary>
    public PooledItem<HealthSlider> PoolHealthSlider() => _healthPool.Pool(bindings.HealthSliderTemplate);

    private void OnMessageBubble(MessageBubbleData data) => gameManager.StartRoutine(SpawnMessageBubble(data));

    private IEnumerator<Wait> SpawnMessageBubble(MessageBubbleData data)
    {
        var bubble = _bubblePool.Pool(bindings.MessageBubbleTemplate);
        bubble.GetItem().Show(data.Transform, data.Duration);
        yield return Wait.Seconds(data.Duration + MessageBubbleReleaseDelay);
        _bubblePool.Release(bubble);
    }
}
