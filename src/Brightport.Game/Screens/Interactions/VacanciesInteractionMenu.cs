/*
 * Offers four kinds of work and asks the job board for navigation to the chosen one.
 * SetInteraction plays the show animation once and sets _visible, a choice plays the hide
 * animation, and only OnDisabled clears _visible again.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Vacancies;

namespace Brightport.Game.Screens.Interactions;

/// <summary>The job board's menu. After a choice it stays out of sight until the player has looked away.</summary>
public sealed class VacanciesInteractionMenu : AbstractInteractionMenuUi
{
    private IVacanciesInteraction? _interaction;
    /// <summary>
    /// Separate from the base class's visibility: it stays true after a choice, which is what keeps
    /// the menu from showing again.
    /// </summary>
    private bool _visible;

    public required AbstractRunnable ShowRunnable { get; init; }

    public required AbstractRunnable HideRunnable { get; init; }

    public required Button KitchenButton { get; init; }

    public required Button PoliceButton { get; init; }

    public required Button TaxiButton { get; init; }

    public required Button AmbulanceButton { get; init; }

    public override MenuType GetMenuType() => MenuType.VacanciesInteraction;

    public override void SetInteraction(IMenuInteractable interactable)
    {
        // While the flag is set, a repeated call neither restarts the animation nor replaces the
        // board.
        if (_visible)
        {
            return;
        }

        (_visible, _interaction) = (true, interactable.GetInteractionComponent<IVacanciesInteraction>());
        ShowRunnable.Run();
    }

    protected override void OnEnabled()
    {
        KitchenButton.Clicked += ChooseKitchen;
        PoliceButton.Clicked += ChoosePolice;
        TaxiButton.Clicked += ChooseTaxi;
        AmbulanceButton.Clicked += ChooseAmbulance;
    }

    protected override void OnDisabled()
    {
        KitchenButton.Clicked -= ChooseKitchen;
        PoliceButton.Clicked -= ChoosePolice;
        TaxiButton.Clicked -= ChooseTaxi;
        AmbulanceButton.Clicked -= ChooseAmbulance;
        // Allows the next SetInteraction to take a board and play the show animation.
        _visible = false;
    }

    private void ChooseKitchen() => Choose(board => board.ShowKitchenNavigation());

    private void ChoosePolice() => Choose(board => board.ShowPoliceNavigation());

    private void ChooseTaxi() => Choose(board => board.ShowTaxiNavigation());

    private void ChooseAmbulance() => Choose(board => board.ShowAmbulanceNavigation());

    /// <summary>
    /// The four buttons differ only in the call passed in here. Without a board nothing happens and
    /// the menu is not hidden.
    /// </summary>
    private void Choose(Action<IVacanciesInteraction> navigate)
    {
        if (_interaction is not null)
        {
            navigate(_interaction);
            HideRunnable.Run();
        }
    }
}
