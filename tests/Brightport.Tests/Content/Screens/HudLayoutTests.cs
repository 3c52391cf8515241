/*
 * Measures the heads-up display as rectangles on the screen and fails when two that can show
 * together overlap, or when something movable runs off the screen. Each test sets screen size and
 * language, mostly through Dress, fills texts to their longest, puts sliding panels at rest and
 * then compares ScreenRects with Overlap. JobPanels, CornerPanels and MarkerPanels supply the
 * panels, and Marker and MarkerFaults serve the goal marker tests. Order matters throughout:
 * texts, visibility and positions must be set before a rectangle is read. Most tests gather their
 * faults and assert once, so one failure lists them together.
 */
using Brightport.Content.Map;
using Brightport.Content.Screens.Hud;
using Brightport.Content.Screens.Interactions;
using Brightport.Engine.Localisation;
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Jobs.Screens;
using Brightport.Game.Map.Targets;
using Brightport.Game.Player.Harm;
using Brightport.Game.World.Sight;
using Brightport.Game.Screens;
using Brightport.Game.Screens.Runnables.Leaves;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Screens;

/// <summary>
/// The heads-up display's panels share the screen with the jobs' panels, in every language and at every size: none of
/// them may lie over another that can show at the same time.
/// </summary>
public sealed class HudLayoutTests : IDisposable
{
    /// <summary>A title long enough to take the mission widget's two lines.</summary>
    internal const string LongTitle = "Drive the fare across town to the harbour before the meter runs out (2/3)";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so a test may change texts, positions
    /// and visibility freely without putting them back for the next one.
    /// </summary>
    private readonly GameplayRun _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Each language is paired with three sizes, all 16:9, so a case varies the scale and the
    /// length of the words but not the shape of the screen. A language added to the enum is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<Language, int, int> Screens
    {
        get
        {
            var cases = new TheoryData<Language, int, int>();
            foreach (var language in Enum.GetValues<Language>())
            {
                cases.Add(language, 1024, 576);
                cases.Add(language, 1280, 720);
                cases.Add(language, 2560, 1440);
            }

            return cases;
        }
    }

    /// <summary>
    /// Two rounds of comparison share one list of faults: the corners with each other, then each
    /// job's panels with the corners and with that job's logo. Panels of different jobs are not
    /// compared with each other.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void NoPanelOfTheCornersTheMissionOrTheJobsLiesOverAnother(Language language, int width, int height)
    {
        var screens = Dress(_scene, language, width, height);
        var hud = screens.GamePlayScreen;
        screens.StuntsScreen.ScoreText.Text = "12345";
        screens.StuntsScreen.StuntsText.Text = "Tonel a la izquierda x3";
        var wanted = (Element)screens.WantedScreen.ScreenCanvas.Children[0];
        // Turned on before anything is measured, so that whatever room the escaping part takes is
        // counted.
        screens.WantedScreen.EscapingContainer.SetActive(true);
        var corners = new (string Name, Element Element)[]
        {
            ("minimap", App.Ui.Visible<Element>().First(element => element.Name == "Minimap")),
            ("mission widget", (Element)hud.MissionWidget.Owner),
            ("money", (Element)hud.MoneyObserver.Owner),
            ("settings", hud.SettingsButton),
            ("cards", (Element)hud.MemeWidget.Owner),
            ("wanted stars", wanted),
            ("stunts", (Element)screens.StuntsScreen.Owner.Children[0]),
            ("arrest", (Element)screens.WantedScreen.ArrestContainer),
        };
        // The slides have not been played, so the panels are put at their finish by hand before
        // the first ScreenRect is read.
        Array.ForEach(corners, corner => AtRest(corner.Element));

        // Skipping i + 1 entries gives each pair once and never a panel with itself: eight corners
        // make 28 pairs.
        var faults = corners
            .SelectMany((corner, i) => corners.Skip(i + 1).Select(other => (corner, other)))
            .Where(pair => Overlap(pair.corner.Element.ScreenRect, pair.other.Element.ScreenRect))
            .Select(pair => $"the {pair.corner.Name} {Describe(pair.corner.Element)} lies over the {pair.other.Name} {Describe(pair.other.Element)}")
            .ToList();
        foreach (var (job, panels) in JobPanels(_scene))
        {
            // Single makes the test fail outright if a job's screen has no panel named Logotype,
            // or more than one, rather than passing without the comparison.
            var logotype = panels.Single(panel => panel.Name == "Logotype");
            foreach (var panel in panels)
            {
                // The logo is left out of its own comparison, as it would overlap itself entirely.
                // Every other panel of the job is held against the corners and the logo.
                var others = panel == logotype ? corners : [.. corners, ("logo", logotype)];
                faults.AddRange(others
                    .Where(other => Overlap(panel.ScreenRect, other.Element.ScreenRect))
                    .Select(other => $"the {job}'s {panel.Name} {Describe(panel)} lies over the {other.Name} {Describe(other.Element)}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void APaymentStopsClearOfTheJobsLogoTheOrdersBannerTheCornersAndTheMenus(Language language, int width, int height)
    {
        App.Graphics.ScreenSize = new Vector2(width, height);
        App.Words.Language = language;
        var screens = _scene.Game.UIGameBindings;
        var effects = screens.EffectsScreen;
        // The popup is made from its template and placed by hand at the position and size where
        // its flight ends, so no animation has to run. It must be on the effects canvas before its
        // rectangle means anything on the screen.
        var popup = effects.CashTemplate();
        var plate = popup.GetRectTransform();
        ((Canvas)effects.Owner).Add(plate);
        popup.GetLabel().Text = "+$12,500";
        (plate.AnchoredPosition, plate.LocalScale) = (effects.CashInPosition, new Vector3(effects.CashEffectInFinishSize));
        screens.WantedScreen.EscapingContainer.SetActive(true);
        var hud = screens.GamePlayScreen;
        hud.MemeWidget.MemeTimer.SetActive(true);
        hud.MemeWidget.MemesButton.SetActive(true);
        // Only the taxi's screen stands in this comparison; its panels are moved to rest first,
        // because the logo's rectangle is read from them below.
        var taxi = ((Canvas)screens.TaxiScreen.Owner).Children.OfType<Element>().ToList();
        taxi.ForEach(AtRest);
        var banner = effects.MissionCompleteContainer.Children.OfType<Panel>().Single();
        // From here on rectangles are kept, not elements, so the escaping part, the cards and the
        // taxi's panels all had to be set up above.
        var stars = ((Element)screens.WantedScreen.ScreenCanvas.Children[0]).ScreenRect;
        var others = new (string Name, Rect Rect)[]
        {
            ("jobs' logo", taxi.Single(panel => panel.Name == "Logotype").ScreenRect),
            ("order's banner", banner.ScreenRect),
            ("wanted stars", stars),
            ("cards", ((Element)hud.MemeWidget.Owner).ScreenRect),
            ("money", ((Element)hud.MoneyObserver.Owner).ScreenRect),
        };

        var cash = plate.ScreenRect;
        Assert.All(others, other => Assert.False(Overlap(cash, other.Rect), $"the payment {cash} lies over the {other.Name} {other.Rect}"));

        // The menus of the shops stand under the room of the stars, and a purchase shows while one is open: from where
        // it comes in to where it stops, the payment keeps above them.
        var menus = (HudLayout.Margin + HudLayout.TopRowHeight + HudLayout.Gap + HudLayout.WantedHeight) * App.Ui.Scale;
        // Screen Y grows downwards, so Max.Y is the payment's lower edge and must not exceed the
        // limit. The limit adds up layout units from the top of the screen and is multiplied by
        // the interface's scale to compare with ScreenRect.
        Assert.True(cash.Max.Y <= menus, $"the payment {cash} reaches under the stars' room, where the menus are, at {menus}");
        (plate.AnchoredPosition, plate.LocalScale) = (effects.CashInitPosition, new Vector3(effects.CashEffectInStartSize));
        // The rectangle is read again because the plate has just been moved to its starting place
        // and size; the one read before still describes where it stops.
        var coming = plate.ScreenRect;
        Assert.True(coming.Max.Y <= menus, $"the payment comes in at {coming}, under the stars' room, where the menus are, at {menus}");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AMissionPassedOrFailedLiesClearOfTheWidestSideMenuAndTheCorners(Language language, int width, int height)
    {
        App.Graphics.ScreenSize = new Vector2(width, height);
        App.Words.Language = language;
        var screens = _scene.Game.UIGameBindings;
        var effects = screens.EffectsScreen;
        var hud = screens.GamePlayScreen;
        // The two-line title makes the mission widget as tall as it gets, and has to be set before
        // its rectangle is read below.
        hud.MissionWidget.Title.Text = LongTitle;

        // Buying the story's hot dog closes a mission while the food menu is still open.
        var food = (Canvas)OfferMenuTemplates.Food().Owner;
        // The menu is spawned on the stage before it is measured, and its canvas must have exactly
        // one child element, the menu's panel, or Single throws.
        App.Stage.Spawn(food);
        var menu = food.Children.OfType<Element>().Single().ScreenRect;
        var others = new (string Name, Rect Rect)[]
        {
            ("food menu", menu),
            ("minimap", App.Ui.Visible<Element>().First(element => element.Name == "Minimap").ScreenRect),
            ("mission widget", ((Element)hud.MissionWidget.Owner).ScreenRect),
            ("money", ((Element)hud.MoneyObserver.Owner).ScreenRect),
        };
        foreach (var (name, container) in new[] { ("passed", (Element)effects.MissionClosingRewardContainer), ("failed", (Element)effects.MissionFailedContainer) })
        {
            container.SetActive(true);
            // The first label still empty is taken to be the sum and given a long one. A container
            // without an empty label gives null, and the assignment is then skipped.
            var label = container.FindAllInChildren<Label>().FirstOrDefault(label => label.Text.Length == 0);
            label?.Text = "$12,500";
            var banner = container.Children.OfType<Panel>().Single().ScreenRect;
            Assert.All(others, other => Assert.False(Overlap(banner, other.Rect), $"the mission {name} {banner} lies over the {other.Name} {other.Rect}"));
            Assert.True(banner.Min.X >= 0f, $"the mission {name} {banner} runs off the screen");
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AGoalMarkerHeldAtAnEdgeLiesClearOfEveryPanelAlongIt(Language language, int width, int height)
    {
        // Dress has to run first: it sets the size, language and long texts, and MarkerPanels then
        // fills the rest and puts the panels at rest.
        var panels = MarkerPanels(Dress(_scene, language, width, height));

        // The countdown out of the kitchen stands under the crosshair, in the middle of the view, not along an edge.
        foreach (var (job, jobPanels) in JobPanels(_scene))
        {
            panels.AddRange(jobPanels.Where(panel => panel.Name != "Leave").Select(panel => ($"{job}'s {panel.Name}", panel)));
        }

        var marker = Marker();
        // At turns a distance along an edge into view coordinates, which run from 0 to 1 with Y
        // upwards: halfway up the left edge is (0, 0.5), halfway along the top is (0.5, 1). Plane
        // is the index by which ScreenUtils gives the pivot and rotation for that edge, so the two
        // must stay matched.
        var edges = new (string Name, int Plane, Func<float, Vector2> At)[]
        {
            ("left", 0, along => new(0f, along)),
            ("right", 1, along => new(1f, along)),
            ("bottom", 2, along => new(along, 0f)),
            ("top", 3, along => new(along, 1f)),
        };
        var faults = new List<string>();
        foreach (var (edge, plane, at) in edges)
        {
            for (var along = 0f; along <= 1f; along += 0.05f)
            {
                // IsIntersect is what marks the goal as held at an edge; the tests of a goal in
                // view leave it false and ask for pivot -1 instead.
                var seen = new FrustumIntersection
                {
                    IsIntersect = true,
                    Pivot = ScreenUtils.GetPivot(plane),
                    Rotation = ScreenUtils.GetRotation(plane),
                    TargetDistance = 40f,
                };
                marker.SetData(at(along), seen);
                // MarkerFaults does its work only while it is enumerated. AddRange enumerates it
                // at once, so the marker is settled and measured here, before the next SetData
                // moves it.
                faults.AddRange(MarkerFaults(marker, panels, width, height, FormattableString.Invariant($"at the {edge} edge, {along:0.00} along")));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AReactionsStickerLiesClearOfTheMissionsBannersTheNoticesAndThePanelsAtTheLeft(Language language, int width, int height)
    {
        var screens = Dress(_scene, language, width, height);
        var (hud, effects) = (screens.GamePlayScreen, screens.EffectsScreen);
        hud.MissionWidget.SubmissionTitle.Text = "Then on to the harbour's far end";
        // SetFinishState puts the widget's showing animation at its end directly, so the second
        // line of the mission is measured in place without frames being run.
        hud.MissionWidget.ShowSubmission.SetFinishState();
        // A notice is built from the failure template and stands at the end of its flight, with
        // one job's name set inside the sentence, so its width follows the language.
        var notice = effects.NotifyFailTemplate();
        var plate = notice.GetRectTransform();
        ((Canvas)effects.Owner).Add(plate);
        notice.GetLabel().Text = Ln.Get(WordIDs.jobs_marked, Ln.Get(WordIDs.jobs_ambulance));
        plate.AnchoredPosition = effects.NotifyEffectInFinishPosition;
        // Elements are kept here instead of rectangles, so each comparison below reads where they
        // stand at that moment.
        var others = new List<(string Name, Element Element)>
        {
            ("minimap", App.Ui.Visible<Element>().First(element => element.Name == "Minimap")),
            ("mission widget", (Element)hud.MissionWidget.Owner),
            ("health", (Element)hud.HealthBar.Owner),
            ("notice", plate),
        };
        foreach (var container in new[] { (Element)effects.MissionClosingRewardContainer, (Element)effects.MissionFailedContainer })
        {
            container.SetActive(true);
            // The sum goes into the first empty label, if there is one, before the banner is added
            // to the panels to keep clear of.
            container.FindAllInChildren<Label>().FirstOrDefault(label => label.Text.Length == 0)?.Text = "$12,500";
            others.Add((container.Name, container.Children.OfType<Panel>().Single()));
        }

        effects.MemeCaption.SetActive(true);
        var faults = new List<string>();
        foreach (var caption in new[] { WordIDs.meme_scared, WordIDs.meme_angry, WordIDs.meme_unimpressed, WordIDs.meme_hurt })
        {
            effects.MemeCaptionText.Text = Ln.Get(caption);
            // A sticker's place is drawn from a line: InPosition, moved along one axis by
            // something between two offsets. The two ends of each line are tried.
            foreach (var line in effects.MemePositions)
            {
                foreach (var offset in new[] { line.MinAxisOffset, line.MaxAxisOffset })
                {
                    var at = line.InPosition;
                    // Index 1 is Y and 0 is X. On a vertical line with InPosition (100, 50) and an
                    // offset of -20, the sticker is tried at (100, 30); on a horizontal one, at
                    // (80, 50).
                    at[line.IsVerticalAxis ? 1 : 0] += offset;
                    effects.MemeImage.AnchoredPosition = at;
                    // The picture and its caption count as one box, since the caption may stick
                    // out past the picture. A picture at (100,100)-(200,200) with a caption at
                    // (80,180)-(220,230) gives (80,100)-(220,230).
                    var sticker = Rect.Between(
                        Vector2.Min(effects.MemeImage.ScreenRect.Min, effects.MemeCaption.ScreenRect.Min),
                        Vector2.Max(effects.MemeImage.ScreenRect.Max, effects.MemeCaption.ScreenRect.Max));
                    faults.AddRange(others
                        .Where(other => Overlap(sticker, other.Element.ScreenRect))
                        .Select(other => $"the sticker {sticker} saying \"{effects.MemeCaptionText.Text}\" lies over the {other.Name} {Describe(other.Element)}"));
                    if (sticker.Min.X < 0f || sticker.Min.Y < 0f || sticker.Max.X > width || sticker.Max.Y > height)
                    {
                        faults.Add($"the sticker {sticker} runs off the screen");
                    }

                    // Clear placing is not enough if the words are cut, so the caption's labels
                    // must also hold their text in this language.
                    faults.AddRange(effects.MemeCaption.FindAllInChildren<Label>().Where(label => label.Overflows)
                        .Select(label => $"the sticker's caption \"{label.Text}\" does not fit"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheDamageCueLiesClearOfTheArrestDialAndTheJobsPanelsWhereverItPoints(Language language, int width, int height)
    {
        var screens = Dress(_scene, language, width, height);
        var cue = screens.GamePlayScreen.DamageGfx.Cue;
        var arrest = (Element)screens.WantedScreen.ArrestContainer;
        AtRest(arrest);
        // The arrest dial starts the list, and the panels of all four jobs join it, already at
        // rest when JobPanels hands them over.
        var others = new List<(string Name, Element Element)> { ("arrest dial", arrest) };
        foreach (var (job, panels) in JobPanels(_scene))
        {
            others.AddRange(panels.Select(panel => ($"{job}'s {panel.Name}", panel)));
        }

        // The arrow is the pointer's only child, so turning the pointer carries the arrow round
        // the cue and changes its rectangle.
        var arrow = cue.Pointer.Children.OfType<Element>().Single();
        var faults = new List<string>();
        // From behind, the caption says so too, and is at its longest.
        var camera = Late.Bound(Camera.Main).Owner;
        // Five units back along the camera's own forward direction, so the harm is behind the view
        // whichever way the camera faces.
        var behind = camera.Position - camera.Forward * 5f;
        foreach (var kind in Enum.GetValues<HarmKind>().Where(kind => kind != HarmKind.Unseen))
        {
            cue.Show(new HarmCause(kind, behind));
            // The expected ending comes from the same word entry in the current language, so the
            // check follows each translation instead of one English phrase.
            if (!cue.Caption.Text.EndsWith(Ln.Get(WordIDs.harm_behind, ""), StringComparison.Ordinal))
            {
                faults.Add($"\"{cue.Caption.Text}\" does not say that it came from behind");
            }

            faults.AddRange(others
                .Where(other => Overlap(cue.Plate.ScreenRect, other.Element.ScreenRect))
                .Select(other => $"\"{cue.Caption.Text}\" {Describe(cue.Plate)} lies over the {other.Name} {Describe(other.Element)}"));
        }

        // The pointer is turned by hand through 24 bearings, 0° to 345°, because the harm shown
        // above came from behind only. The plate keeps the caption of the last kind shown, and the
        // arrow must stay clear of that as well as of the panels.
        for (var bearing = 0f; bearing < 360f; bearing += 15f)
        {
            cue.Pointer.LocalRotation = Quaternion.Euler(0f, 0f, -bearing);
            faults.AddRange(others
                .Where(other => Overlap(arrow.ScreenRect, other.Element.ScreenRect))
                .Select(other => FormattableString.Invariant(
                    $"pointing {bearing:0}°, the arrow {Describe(arrow)} lies over the {other.Name} {Describe(other.Element)}")));
            if (Overlap(arrow.ScreenRect, cue.Plate.ScreenRect))
            {
                faults.Add(FormattableString.Invariant($"pointing {bearing:0}°, the arrow {Describe(arrow)} lies over its caption {Describe(cue.Plate)}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    /// <summary>
    /// Over a goal in view, wherever it is seen, a marker lies out from under every panel that shows over the view, and
    /// above the bottom row. Here every panel shows at once, the jobs' panels at the top centre among them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void AGoalMarkerOverAGoalInViewLiesClearOfEveryPanelThatShows(Language language, int width, int height)
    {
        var screens = Dress(_scene, language, width, height);
        // The widget, the wanted screen and the arrest dial are all brought into view before the
        // marker is given the panels it should avoid.
        screens.GamePlayScreen.MissionWidget.ShowWidget.SetFinishState();
        screens.WantedScreen.ScreenCanvas.Enabled = true;
        ((Element)screens.WantedScreen.ArrestContainer).SetActive(true);

        // The mission's words and the cards with their hint's time are columns of panels, with room between them.
        var (mission, cards) = (screens.GamePlayScreen.MissionWidget, screens.GamePlayScreen.MemeWidget);
        // The whole rectangles of these two are dropped and their parts added below; otherwise a
        // marker standing in the room between the parts would count as a fault.
        var panels = MarkerPanels(screens).Where(panel => panel.Name is not ("mission widget" or "cards")).ToList();
        panels.AddRange(
        [
            ("mission title", (Element)Late.Bound(mission.Title.Parent)),
            ("mission's next part", (Element)Late.Bound(mission.SubmissionTitle.Parent)),
            ("mission time", (Element)Late.Bound(mission.TimerTitle.Parent)),
            ("cards", cards.MemesButton),
            ("hint time", (Element)cards.MemeTimer),
        ]);
        foreach (var (job, jobPanels) in JobPanels(_scene))
        {
            // JobPanels prepares each job only as the loop reaches it, so this loop has to finish
            // before the marker is made. The panels are also raised to full alpha, so that none is
            // still faded out.
            jobPanels.ForEach(panel => panel.Alpha = 1f);
            panels.AddRange(jobPanels.Select(panel => ($"{job}'s {panel.Name}", panel)));
        }

        var marker = Marker();
        // The marker steers by the compass's own list of panels, while the faults are judged by
        // the list built above. A panel that shows but is missing from the compass's list
        // therefore turns up as a fault.
        marker.KeepClearOf(_scene.Game.MissionsManager.Compass.PanelsInView);
        var seen = new FrustumIntersection { Pivot = ScreenUtils.GetPivot(-1), TargetDistance = 40f };
        var faults = new List<string>();
        // The goal is tried over a grid across the whole view, a twentieth of its width and height
        // apart, corners and edges included.
        for (var x = 0f; x <= 1f; x += 0.05f)
        {
            for (var y = 0f; y <= 1f; y += 0.05f)
            {
                marker.SetData(new Vector2(x, y), seen);
                faults.AddRange(MarkerFaults(marker, panels, width, height, FormattableString.Invariant($"over a goal seen at ({x:0.00},{y:0.00})")));
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    /// <summary>
    /// A goal seen behind the mission's words, near where the nearest way out from under them goes over from below the
    /// words to above them, and bobbing up and down there with the view as the player walks: the marker keeps to one
    /// side, clear of the words, and does not glide to and fro under them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void AGoalMarkerOverAGoalBobbingBehindAPanelKeepsToOneSideOfIt(int width, int height)
    {
        var screens = Dress(_scene, Language.English, width, height);
        screens.GamePlayScreen.MissionWidget.ShowWidget.SetFinishState();
        // The plate behind the title is what the marker must clear, so the label's parent is
        // measured and not the label.
        var words = (Element)Late.Bound(screens.GamePlayScreen.MissionWidget.Title.Parent);
        _scene.Run.Frames(2);
        var marker = Marker();
        marker.KeepClearOf(_scene.Game.MissionsManager.Compass.PanelsInView);
        var seen = new FrustumIntersection { Pivot = ScreenUtils.GetPivot(-1), TargetDistance = 40f };
        var (rect, x) = (words.ScreenRect, 0.25f);

        // Down the words, where the marker goes over from one side of them to the other.
        var (flip, was) = (-1f, (Vector2?)null);
        // Here y is in pixels from the top, while SetData takes a share of the height from the
        // bottom: at a height of 720, y = 72 becomes 0.9. The loop goes down pixel by pixel and
        // stops at the first changeover.
        for (var y = rect.Min.Y; y <= rect.Max.Y && flip < 0f; y += 1f)
        {
            marker.SetData(new Vector2(x, 1f - y / height), seen);
            // Settling puts the marker at its goal position at once, so a large step between two
            // rows is a change of side and not a glide half done.
            marker.Settle();
            // The goal moved by one pixel, so a move of over 30 means that the marker chose the
            // other side. The first row has nothing to be compared with, as was is still null.
            if (was is { } earlier && MathF.Abs(marker.Container.AnchoredPosition.Y - earlier.Y) > 30f)
            {
                flip = y;
            }

            was = marker.Container.AnchoredPosition;
        }

        // Without a changeover the bobbing below would prove nothing, so a flip still at -1 fails
        // the test here.
        Assert.True(flip >= 0f, $"the marker over a goal behind the words {Describe(words)} never goes over to their other side");
        var faults = new List<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            // Even frames put the goal 3 pixels above the changeover and odd ones 3 below. With
            // flip at 50 it goes 47, 53, 47 and so on, which would send a marker that always took
            // the nearest way out to and fro.
            var bob = flip + (frame % 2 == 0 ? -3f : 3f);
            marker.SetData(new Vector2(x, 1f - bob / height), seen);
            // Frames are run here in place of Settle, because the glide itself is under test.
            _scene.Run.Frames(1);
            // Frames 0 to 30 give the marker time to reach the side it keeps to; an overlap counts
            // in the 89 frames after them.
            if (frame > 30 && Overlap(marker.Icon.ScreenRect, words.ScreenRect))
            {
                faults.Add($"{frame}: the marker {Describe(marker.Icon)} lies under the words {Describe(words)}");
            }
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Take(5)));
    }

    /// <summary>The panels of each job's screen, where they come to rest, with every text that they fill filled.</summary>
    internal static IEnumerable<(string Job, List<Element> Panels)> JobPanels(GameplayRun scene)
    {
        var screens = scene.Game.UIGameBindings;
        var jobs = new[]
        {
            ("taxi", (Canvas)screens.TaxiScreen.Owner),
            ("ambulance", (Canvas)screens.AmbulanceScreen.Owner),
            ("bounty hunter", (Canvas)screens.HunterScreen.Owner),
            ("kitchen", (Canvas)screens.KitchenScreen.Owner),
        };
        // The jobs are yielded one by one, and a job's texts and positions change only when the
        // caller reaches it. A caller has to run through the whole sequence to have every job's
        // screen prepared.
        foreach (var (job, canvas) in jobs)
        {
            var panels = canvas.Children.OfType<Element>().ToList();
            // The repair prices go in before the blanks are filled, because the loop below writes
            // only to labels that are still empty.
            canvas.FindAllInChildren<RepairBanner>().ForEach(banner => banner.PrepareRepairPrices(scene.Game.PaycheckManager.GetVehicleRepairPrices()));
            foreach (var label in canvas.FindAllInChildren<Label>().Where(label => label.Text.Length == 0))
            {
                label.Text = "$100";
            }

            // The canvas's direct children are the panels that are moved and returned, while the
            // labels were looked for in the whole canvas.
            panels.ForEach(AtRest);
            yield return (job, panels);
        }
    }

    /// <summary>
    /// The screens at the size and in the language, with the mission's title long enough for two lines and the card
    /// button's hint running, as they stand at their widest.
    /// </summary>
    internal static UIGameBindings Dress(GameplayRun scene, Language language, int width, int height)
    {
        // Size and language belong to the shared App and affect every rectangle, so they are set
        // before the texts and before any caller measures.
        App.Graphics.ScreenSize = new Vector2(width, height);
        App.Words.Language = language;
        var screens = scene.Game.UIGameBindings;
        var hud = screens.GamePlayScreen;
        hud.MissionWidget.Title.Text = LongTitle;
        hud.MemeWidget.MemeTimer.SetActive(true);
        hud.MemeWidget.MemesButton.SetActive(true);
        hud.MemeWidget.TimerText.Text = "0:59";
        hud.MemeWidget.MemesCounterText.Text = "14/14";
        return screens;
    }

    /// <summary>Where a panel that slides in comes to rest.</summary>
    internal static void AtRest(Element panel)
    {
        // A panel without a slide is left where it stands, so this can be called on any panel.
        // Only the position is set; the animation is not played.
        if (panel.Find<UIMoveAnchoredPosition>() is { } slide)
        {
            panel.AnchoredPosition = slide.FinishPosition.AnchoredPosition;
        }
    }

    /// <summary>Where a marker, once settled, lies over a panel or runs off the screen; <paramref name="where"/> says for what goal.</summary>
    private static IEnumerable<string> MarkerFaults(
        MissionPosition marker, List<(string Name, Element Element)> panels, int width, int height, string where)
    {
        // The marker is settled first, so that its resting place is judged and not a point on its
        // way there.
        marker.Settle();
        var rect = marker.Icon.ScreenRect;
        foreach (var panel in panels.Where(panel => Overlap(rect, panel.Element.ScreenRect)))
        {
            yield return $"{where}, the marker {Describe(marker.Icon)} lies over the {panel.Name} {Describe(panel.Element)}";
        }

        // Half a pixel of grace on each side, as in Overlap, keeps rounding from counting as a
        // fault.
        if (rect.Min.X < -0.5f || rect.Min.Y < -0.5f || rect.Max.X > width + 0.5f || rect.Max.Y > height + 0.5f)
        {
            yield return $"{where}, the marker {Describe(marker.Icon)} runs off the screen";
        }
    }

    /// <summary>
    /// Rectangles overlap only if they share more than half a pixel both ways, so panels may touch.
    /// With (0,0)-(100,50), one starting at X = 99.8 on the same rows shares 0.2 and passes; one
    /// starting at 99 shares 1 by 50 and counts.
    /// </summary>
    internal static bool Overlap(Rect a, Rect b) => a.Intersect(b).Size is { X: > 0.5f, Y: > 0.5f };

    internal static string Describe(Element element)
    {
        var rect = element.ScreenRect;
        // Whole pixels in the invariant culture, so the messages read the same on any machine.
        return FormattableString.Invariant($"({rect.Min.X:0},{rect.Min.Y:0})-({rect.Max.X:0},{rect.Max.Y:0})");
    }

    /// <summary>The panels of the heads-up display at their fullest, where they come to rest: what a goal marker keeps clear of.</summary>
    private static List<(string Name, Element Element)> MarkerPanels(UIGameBindings screens)
    {
        var hud = screens.GamePlayScreen;
        hud.MissionWidget.SubmissionTitle.Text = "Then on to the harbour's far end";
        hud.MissionWidget.TimerTitle.Text = "1:59";
        hud.MissionWidget.ShowSubmission.SetFinishState();
        hud.MissionWidget.ShowTimer.SetFinishState();
        screens.WantedScreen.EscapingContainer.SetActive(true);
        // The frame is looked for among the visible elements first and then on the stage, since it
        // may not be showing when nothing is held. It is turned on so that its room counts.
        var frame = App.Ui.Visible<Element>().Concat(App.Stage.FindAll<Element>()).First(element => element.Name == "Item frame");
        frame.SetActive(true);
        var panels = CornerPanels(screens);
        panels.AddRange(
        [
            ("health", (Element)hud.HealthBar.Owner),
            ("key hints", App.Ui.Visible<Element>().First(element => element.Canvas?.Name == "Walking hints" && element.Parent == element.Canvas)),
            ("held item", frame),
        ]);
        // Done last, when the texts are filled and the parts turned on, so that the corner panels
        // and the ones added here are all at rest.
        panels.ForEach(panel => AtRest(panel.Element));
        return panels;
    }

    /// <summary>What shows on foot and at the wheel alike: the corners, the mission and the law.</summary>
    internal static List<(string Name, Element Element)> CornerPanels(UIGameBindings screens)
    {
        // A new list is made at each call, so MarkerPanels can add to it. The panels are returned
        // where they stand; moving them to rest is left to the caller.
        var hud = screens.GamePlayScreen;
        return
        [
            ("minimap", App.Ui.Visible<Element>().First(element => element.Name == "Minimap")),
            ("mission widget", (Element)hud.MissionWidget.Owner),
            ("money", (Element)hud.MoneyObserver.Owner),
            ("settings", hud.SettingsButton),
            ("cards", (Element)hud.MemeWidget.Owner),
            ("wanted stars", (Element)screens.WantedScreen.ScreenCanvas.Children[0]),
            ("arrest", (Element)screens.WantedScreen.ArrestContainer),
        ];
    }

    /// <summary>A marker on the compass canvas that keeps its size and shows at any distance.</summary>
    private static MissionPosition Marker()
    {
        // IsType requires the element found to be exactly a Canvas, so a missing or renamed
        // compass fails here with a clear message.
        var compass = Assert.IsType<Canvas>(App.Ui.Find("Compass"));
        var marker = Waymarks.CompassMarker();
        // The marker joins the compass canvas before it is given a goal, so that its position and
        // ScreenRect are worked out on that canvas.
        compass.Add(marker.Owner);
        marker.SetSizeParams(1f, 10f, 100f);
        marker.SetDistance(0f, 1f);
        return marker;
    }
}
