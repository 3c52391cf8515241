/*
 * Builds the consent dialog: a page of terms, a page of privacy choices and a row of links that
 * serves both. The two pages lie in the same place, and Sheet creates each faded and deaf to the
 * pointer. ConsentScreen receives the animations that reveal and dismiss them in turn, along with
 * the buttons and toggles. Leaving the terms dismisses only that page, while leaving the choices
 * dismisses the whole modal.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Services.Consent;

namespace Brightport.Content.Screens.Consent;

public static class ConsentTemplate
{
    private const float Width = 660f;
    private const float Height = 440f;
    private const float LinksHeight = 64f;

    public static ConsentScreen Create()
    {
        var accept = Widgets.Button(WordIDs.terms_accept, Theme.Primary, key: Actions.Confirm);
        var terms = Sheet(
            WordIDs.terms_title,
            WordIDs.terms_intro,
            accept,
            Point(Icons.Money, Theme.Green, WordIDs.terms_point_fiction),
            Point(Icons.Shield, Theme.Blue, WordIDs.terms_point_local),
            Point(Icons.Video, Theme.Orange, WordIDs.terms_point_adverts));

        // Both toggles start switched on, and the screen gets the same two objects that the page
        // shows.
        var (ads, analytics) = (Widgets.Toggle(isOn: true), Widgets.Toggle(isOn: true));
        var save = Widgets.Button(WordIDs.consent_save, Theme.Primary, key: Actions.Confirm);
        var choices = Sheet(
            WordIDs.consent_title,
            WordIDs.consent_intro,
            save,
            Choice(Icons.Video, Theme.Orange, WordIDs.consent_ads, WordIDs.consent_ads_detail, ads),
            Choice(Icons.Podium, Theme.Blue, WordIDs.consent_analytics, WordIDs.consent_analytics_detail, analytics));

        var termsLink = Widgets.Button(WordIDs.terms_of_use, Theme.Secondary, key: Actions.MenuOption1, icon: Icons.Document).Wide();
        var privacyLink = Widgets.Button(WordIDs.privacy_policy, Theme.Secondary, key: Actions.MenuOption2, icon: Icons.Shield).Wide();
        // The pages hang from the top and this row stands at the bottom, in the 64 units that
        // LinksHeight adds: 440 + 64 = 504 in all.
        var links = new Row(gap: 16f) { termsLink, privacyLink }.Anchored(Anchor.Bottom).Sized(Width);

        var modal = Widgets.Modal(new Element("Pages") { terms, choices, links }.Sized(Width, Height + LinksHeight)).Faded();
        var canvas = new Canvas("Consent", ScreenOrder.Consent) { modal };
        // The fade does not follow the game's time scale, so it still runs if that is zero.
        Animate.FadeIn(modal).Unscaled().AutoPlay();
        // The canvas is switched off only when the last departure has finished. Doing it sooner
        // would cut the animation short.
        return new ConsentScreen
        {
            ShowTerms = Reveal(terms),
            HideTerms = Dialogs.Departure(terms, terms, accept),
            ShowConsent = Reveal(choices),
            HideConsent = Dialogs.Departure(modal, choices, save).WhenComplete(() => canvas.SetActive(false)),
            AcceptButton = accept,
            SaveButton = save,
            PrivacyPolicyButton = privacyLink,
            TermsOfUseButton = termsLink,
            AdsToggle = ads,
            AnalyticsToggle = analytics,
        }.On(canvas);
    }

    /// <summary>A page listens only once it has arrived, so a double click on Accept does not press Save as well.</summary>
    private static AbstractRunnable Reveal(Panel sheet) =>
        Dialogs.Arrival(sheet, sheet).WhenComplete(() => sheet.TakesPointer = true);

    /// <summary>
    /// Rows are made tall so that they share the height between the heading and the button, whether
    /// there are two or three. Pointer input is off until Reveal turns it on, so a page shown by
    /// any other means would not answer clicks.
    /// </summary>
    private static Panel Sheet(WordIDs title, WordIDs intro, Button confirm, params Element[] rows) => Widgets.Card(
            Width,
            new Column(gap: 4f, Align.Stretch)
            {
                new Label(title, Theme.Heading.Left()),
                new Label(intro, Theme.Body.Left().In(Theme.Muted)),
            },
            new Column(gap: 8f, Align.Stretch).Tall().Holding(rows.Select(row => row.Tall())),
            confirm)
        .Sized(Width, Height).Anchored(Anchor.Top).Faded().Set(sheet => sheet.TakesPointer = false);

    private static Panel Point(Sprite icon, Rgba color, WordIDs text) =>
        new Panel(Theme.Well) { Dialogs.Badge(icon, color), new Label(text, Theme.Body.Left()).Wide() }.AsRow(gap: 14f);

    /// <summary>
    /// The toggle is passed in, not made here, because the screen needs it as well.
    /// </summary>
    private static Panel Choice(Sprite icon, Rgba color, WordIDs title, WordIDs detail, Toggle toggle) =>
        Dialogs.Entry(Dialogs.Badge(icon, color), title, Dialogs.Detail(detail), toggle);
}
