using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>The frame that shows what is in the hands. The hand items fill it in.</summary>
public sealed class FPItemInfoUI : Component
{
    public event Action? OnNextWeapon;

    public event Action? OnPreviousWeapon;

    public required Label TotalAmmunition { get; init; }

    public required Image ItemIcon { get; init; }

    public void NextWeaponClick() => OnNextWeapon?.Invoke();

    public void PreviousWeaponClick() => OnPreviousWeapon?.Invoke();
}
