/*
 * Maps each address the game links to onto a function that builds its page of text. Each call goes
 * through Dialogs.Page, which starts the arrival animation while building the canvas and destroys
 * that canvas on closing, so a page serves one opening and the next needs a fresh call.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Documents;

/// <summary>The addresses that the game links to, and the text page behind each.</summary>
public static class Links
{
    public const string Privacy = "brightport://privacy";
    public const string Terms = "brightport://terms";

    private const float Width = 780f;

    public static IReadOnlyDictionary<string, Func<SceneObject>> Pages { get; } = new Dictionary<string, Func<SceneObject>>
    {
        [Privacy] = () => Dialogs.Page(
            WordIDs.privacy_policy,
            Width,
            Section(Icons.Shield, WordIDs.privacy_sent_title, WordIDs.privacy_sent),
            Section(Icons.Lock, WordIDs.privacy_stored_title, WordIDs.privacy_stored),
            Section(Icons.Podium, WordIDs.privacy_choices_title, WordIDs.privacy_choices)),
        [Terms] = () => Dialogs.Page(
            WordIDs.terms_of_use,
            Width,
            Section(Icons.Car, WordIDs.terms_fiction_title, WordIDs.terms_fiction),
            Section(Icons.Money, WordIDs.terms_money_title, WordIDs.terms_money),
            Section(Icons.Info, WordIDs.terms_warranty_title, WordIDs.terms_warranty)),
    };

    /// <summary>
    /// Dialogs.Entry already lays the panel out as a row with a gap of 14; the AsRow after it asks
    /// for 18 and aligns to the start, so the badge sits by the title however long the text is.
    /// </summary>
    private static Panel Section(Sprite icon, WordIDs title, WordIDs text) =>
        Dialogs.Entry(Dialogs.Badge(icon, Theme.Blue), title, new Label(text, Theme.Body.Left().In(Theme.Muted)))
            .AsRow(gap: 18f, Align.Start).Padded(22f);
}
