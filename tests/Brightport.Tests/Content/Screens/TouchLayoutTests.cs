using Brightport.Engine.Localisation;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.OnFoot;
using Brightport.Tests.Support;
using static Brightport.Tests.Content.Screens.HudLayoutTests;

namespace Brightport.Tests.Content.Screens;

/// <summary>
/// With touch, the thumbs' controls share the screen with the heads-up display and the jobs' panels, in every language
/// and at every size: none of them may lie over another control, or over a panel that can show at the same time.
/// </summary>
public sealed class TouchLayoutTests : IDisposable
{
    private readonly GameplayRun _scene = new(new RuntimeOptions { Touch = true });

    public void Dispose() => _scene.Dispose();

    public static TheoryData<Language, int, int> Screens => HudLayoutTests.Screens;

    [Theory]
    [MemberData(nameof(Screens))]
    public void OnFootNoControlLiesOverAnotherOrOverAPanel(Language language, int width, int height)
    {
        var panels = Prepare(language, width, height);
        var hud = App.Stage.Find<UIManager>()!;
        var frame = hud.FPItemInfoUI;
        ((Element)frame.Owner).SetActive(true);
        frame.TotalAmmunition.Text = "120/360";

        // A body held in the hands while the view rests on something to use shows two prompts side by side.
        Array.ForEach([hud.InteractUI, hud.VehicleUI, hud.ThrowBodyUI], prompt => prompt.SetActive(true));
        var screen = _scene.Game.UIGameBindings.GamePlayScreen;
        panels.AddRange([("item frame", (Element)frame.Owner), ("health", (Element)screen.HealthBar.Owner), ("air", (Element)screen.AirBar.Owner)]);

        // The prompts and the arrows of the item frame take a finger too.
        AssertClear([.. Controls("Touch controls"), .. Controls("Hands")], panels);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void AtTheWheelNoControlLiesOverAnotherOrOverAPanel(Language language, int width, int height)
    {
        var panels = Prepare(language, width, height);
        var screens = _scene.Game.UIGameBindings;
        screens.StuntsScreen.ScoreText.Text = "12345";
        screens.StuntsScreen.StuntsText.Text = "Tonel a la izquierda x3";
        var dashboard = (Canvas)screens.CarScreen.Owner;
        panels.AddRange(dashboard.Children.OfType<Element>().Select(part => (part.Name, part)));
        panels.AddRange(
        [
            ("stunts", (Element)screens.StuntsScreen.Owner.Children[0]),
            ("health", (Element)screens.GamePlayScreen.HealthBar.Owner),
            ("vehicle health", (Element)screens.GamePlayScreen.VehicleBar.Owner),
        ]);

        AssertClear(Controls("Pedals"), panels);
    }

    /// <summary>What shows both on foot and at the wheel: the corners, the mission, the law and the jobs.</summary>
    private List<(string Name, Element Element)> Prepare(Language language, int width, int height)
    {
        var screens = Dress(_scene, language, width, height);
        screens.WantedScreen.EscapingContainer.SetActive(true);
        var panels = CornerPanels(screens);
        panels.ForEach(panel => AtRest(panel.Element));
        foreach (var (job, parts) in JobPanels(_scene))
        {
            panels.AddRange(parts.Select(part => ($"{job}'s {part.Name}", part)));
        }

        return panels;
    }

    /// <summary>What a finger presses on a canvas of controls.</summary>
    private static List<(string Name, Element Element)> Controls(string canvas) =>
    [
        .. App.Stage.FindAll<Canvas>().Single(each => each.Name == canvas)
            .FindAllInChildren<Element>()
            .Where(element => element.IsPointerTarget)
            .Select(control => (control.Name, control)),
    ];

    private static void AssertClear(List<(string Name, Element Element)> controls, List<(string Name, Element Element)> panels)
    {
        Assert.NotEmpty(controls);
        var faults = controls
            .SelectMany((control, i) => controls.Skip(i + 1).Concat(panels).Select(other => (control, other)))
            .Where(pair => !pair.control.Element.IsWithin(pair.other.Element))
            .Where(pair => Overlap(pair.control.Element.ScreenRect, pair.other.Element.ScreenRect))
            .Select(pair => $"the {pair.control.Name} {Describe(pair.control.Element)} lies over the {pair.other.Name} {Describe(pair.other.Element)}")
            .ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
