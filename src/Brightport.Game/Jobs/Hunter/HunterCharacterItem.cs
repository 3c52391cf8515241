using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Widgets;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>One member of the group: a face, a health bar that eases down, a shudder at each hit and a mark once down.</summary>
public sealed class HunterCharacterItem : Component
{
    private bool _deadTriggered;
    private bool _damageTriggered;

    public required AnimatedSlider HealthSlider { get; init; }

    public required Image CharacterImage { get; init; }

    /// <summary>The death mark, shown by <see cref="DeadTrigger"/>.</summary>
    public required Element DeadImage { get; init; }

    public required AbstractRunnable DeadTrigger { get; init; }

    /// <summary>Its end must be bound to <see cref="DamageTriggerComplete"/>.</summary>
    public required AbstractRunnable DamageTrigger { get; init; }

    public void Init(Sprite icon)
    {
        CharacterImage.Sprite = icon;
        Init();
    }

    public void Init()
    {
        HealthSlider.InitValue(1f);
        DeadImage.SetActive(false);
        (_deadTriggered, _damageTriggered) = (false, false);
        DeadTrigger.SetStartState();
        DamageTrigger.SetStartState();
    }

    public void SetHealth(float health)
    {
        if (!_damageTriggered && health < HealthSlider.Value)
        {
            _damageTriggered = true;
            DamageTrigger.Run();
        }

        HealthSlider.SetValue(health);
    }

    public void DamageTriggerComplete() => _damageTriggered = false;

    protected override void OnEnabled() => HealthSlider.Slider.ValueChanged += OnHealthChanged;

    protected override void OnDisabled() => HealthSlider.Slider.ValueChanged -= OnHealthChanged;

    /// <summary>The mark comes when the bar has run down, not when the death is reported.</summary>
    private void OnHealthChanged(float value)
    {
        if (value <= 0f && !_deadTriggered)
        {
            _deadTriggered = true;
            DeadTrigger.Run();
        }
    }
}
