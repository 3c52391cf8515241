/*
 * Checks three things that a player only glances at: the note that progress was saved, the sticker
 * of a reaction and the price signs. xUnit makes a new instance of the class for each test case,
 * so each case plays in a GameplayRun of its own, which Dispose ends. The tests share one pattern:
 * they cause something in the scene, let it run for some frames or seconds, and read the outcome
 * from the elements that the interface then holds.
 */
using Brightport.Content.Items;
using Brightport.Content.Memes;
using Brightport.Content.Screens.WorldLabels;
using Brightport.Engine.Input;
using Brightport.Engine.Localisation;
using Brightport.Engine.Ui;
using Brightport.Game.Items;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Screens;

public sealed class NoticeAndSignTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheNoteThatProgressWasSavedPassesUnderAnOpenMap()
    {
        // The key goes down and up again, with two frames after each change so that the run can
        // take it in. The map has to stay open after the release, which the check for null further
        // down confirms.
        foreach (var isDown in new[] { true, false })
        {
            App.Input.FeedKey(Key.M, isDown);
            _scene.Run.Frames(2);
        }

        _scene.Game.AutoSave();
        _scene.Run.Seconds(0.5f);

        var shown = App.Ui.Visible<Element>().ToList();
        // The note is known by its exact English words inside a Panel, so a new wording has to be
        // changed here too.
        var note = shown.Find(element =>
            element is Panel && element.FindAllInChildren<Label>().Any(label => label.PlainText == "Progress saved"));
        var map = shown.Find(element => element.Canvas?.Name == "Map page");
        Assert.NotNull(note);
        Assert.NotNull(map);
        // The order of the visible elements is taken as the order of drawing: a lower index lies
        // underneath.
        Assert.True(shown.IndexOf(map) < shown.IndexOf(note), $"the note on {note.Canvas?.Name} lies over the map");
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void AReactionsStickerWaitsOffTheScreenThenComesToRestWholeOnIt(int width, int height)
    {
        var effects = HudLayoutTests.Dress(_scene, Language.English, width, height).EffectsScreen;
        // A reaction late in a frame is drawn once before the slide's first step.
        effects.OnMemeEffect(MemePictures.Unimpressed);
        // No frame has run since the call, so this reads the place that the call itself gave the
        // sticker: wholly beyond the left edge, where X is 0.
        Assert.True(Sticker().Max.X <= 0f, $"the sticker {Sticker()} shows before it slides in");

        var screen = Rect.Between(Vector2.Zero, new Vector2(width, height));

        // Its words ride neither in nor out with it, half off the screen: they show while it is at rest.
        _scene.Run.Seconds(effects.MemeEffectInDuration * 0.7f);
        Assert.False(effects.MemeCaption.IsVisible, $"the caption {effects.MemeCaption.ScreenRect} slides in with the sticker {effects.MemeImage.ScreenRect}");
        // The waits add up along the sticker's course: first to 70% of the slide in, now to 0.2
        // seconds into the rest, and then, with the 0.2 taken off again, to 30% of the slide out.
        _scene.Run.Seconds(effects.MemeEffectInDuration * 0.3f + 0.2f);
        Assert.True(effects.MemeCaption.IsVisible, "the sticker at rest does not say what it means");
        // Cutting a rectangle to the screen leaves it unchanged only if it lies wholly inside.
        Assert.True(screen.Intersect(Sticker()) == Sticker(), $"the sticker {Sticker()} at rest runs off the screen {screen}");
        _scene.Run.Seconds(effects.MemeHoldDuration - 0.2f + effects.MemeEffectOutDuration * 0.3f);
        Assert.True(effects.MemeImage.ScreenRect.Min.X < 0f, $"the sticker {effects.MemeImage.ScreenRect} has not begun to leave");
        Assert.False(effects.MemeCaption.IsVisible, $"the caption {effects.MemeCaption.ScreenRect} slides out with the sticker {effects.MemeImage.ScreenRect}");

        // The smallest rectangle around both picture and caption, measured anew at each call
        // because both move.
        Rect Sticker() => Rect.Between(
            Vector2.Min(effects.MemeImage.ScreenRect.Min, effects.MemeCaption.ScreenRect.Min),
            Vector2.Max(effects.MemeImage.ScreenRect.Max, effects.MemeCaption.ScreenRect.Max));
    }

    /// <summary>
    /// With the discount, the sign shows the real 250 above the advert's 120, and nothing is
    /// crossed out. Without it, 250 is the lower price, and the 300 above it, which the offer does
    /// not contain, is crossed out.
    /// </summary>
    [Theory]
    [InlineData(true, "$250", "$120", false, true)]
    [InlineData(false, "$300", "$250", true, false)]
    public void APriceSignCrossesOutOnlyAMadeUpPriceAndMarksTheAdvertsPrice(
        bool hasDiscount, string higher, string lower, bool crossedOut, bool advertMarked)
    {
        // A precondition: if no advert were ready, the test would stop here and not at a puzzling
        // difference in the sign.
        Assert.True(_scene.Game.PaycheckManager.IsDiscountAvailable(), "an advert is ready");
        var offer = new PurchasableObject
        {
            Item = ItemCatalog.Current.Weapons.Pistol,
            Price = 250,
            HasDiscount = hasDiscount,
            DiscountPrice = 120,
        };
        var sign = WorldLabelTemplates.PriceSign(offer, new SceneObject("Goods"), height: 0.45f);
        App.Stage.Spawn(sign.Owner);
        _scene.Run.Frames(1);

        Assert.Equal(
            (higher, lower, crossedOut, advertMarked),
            (sign.MaxPriceText.Text, sign.MinPriceText.Text, sign.CrossOut!.IsActive, sign.AdvertMark!.IsActive));
    }
}
