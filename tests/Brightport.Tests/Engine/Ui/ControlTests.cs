/*
 * Checks how pointer, touch, wheel and key input reaches buttons, sliders and scroll views, and
 * what is left for the game. Screen puts elements on a canvas, while Press and Drag feed raw input
 * and run the frames that deliver it. Buttons made by NewButton write their name to _heard when
 * clicked or when E is pressed, so that list shows who was reached and in what order.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Ui;

public sealed class ControlTests : IDisposable
{
    private static readonly InputAction Use = new("Use", Key.E);
    private static readonly PanelStyle Plain = new();
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2f;

    private readonly TestRun _run = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("as it is", "upper")]
    [InlineData("inactive", "lower")]
    [InlineData("disabled", "lower")]
    [InlineData("deaf", "lower")]
    [InlineData("blocked", null)]
    public void ThePointerAndTheKeyReachOnlyTheTopmostLiveButton(string state, string? expected)
    {
        var upper = Screen(1, NewButton("upper"));
        Screen(0, NewButton("lower"));
        upper.SetActive(state != "inactive");
        (upper.Enabled, upper.TakesPointer) = (state != "disabled", state != "deaf");
        // The blocker is there in every case but active in one. It then keeps input from the upper
        // button and from the canvas below.
        upper.Add(new Blocker()).SetActive(state == "blocked");

        Drag(Middle, Middle);
        Press(Key.E);

        // One entry comes from the click and one from the key, both from the same button.
        Assert.Equal(expected is null ? [] : [expected, expected], _heard);
    }

    [Fact]
    public void AKeyGoesToAButtonElseToTheFallbackAndNeverOnToTheGame()
    {
        var button = NewButton("button");
        var canvas = Screen(0, button).With(new KeyFallback(Use, () => _heard.Add("fallback")));
        // The button hides itself on its first click, so the second press finds only the fallback.
        button.Clicked += () => button.SetActive(false);

        Assert.False(Press(Key.E));
        Assert.False(Press(Key.E));
        canvas.Add(new Blocker());
        // The blocker silences the fallback too. Only when the whole canvas is inactive does the
        // game see the key.
        Press(Key.E);
        canvas.SetActive(false);
        Assert.True(Press(Key.E));

        Assert.Equal(["button", "fallback"], _heard);
    }

    [Fact]
    public void NoClickComesFromSlidingOffOrFromADimmedButtonOrACapturedCursor()
    {
        var button = NewButton("button");
        var canvas = Screen(0, button);
        Drag(Middle, Vector2.Zero);
        // Neither a press that slides off nor one that slides on may click: both ends must be on
        // the button.
        Drag(Vector2.Zero, Middle);

        canvas.Interactable = false;
        Drag(Middle, Middle);
        // A dimmed button does not click but still counts as interface under the pointer.
        Assert.True(App.Ui.IsPointerOverInterface);

        (canvas.Interactable, canvas.Get<InputClaim>().Enabled) = (true, false);
        Drag(Middle, Middle);

        Assert.Empty(_heard);
    }

    [Fact]
    public void EachFingerHoldsItsOwnElementAndHidingOneLetsGo()
    {
        var (left, right) = (NewButton("left").Shifted(-200f, 0f), NewButton("right"));
        Screen(0, left, right);
        left.PointerUp += pointer => _heard.Add($"up {pointer.PointerId}");
        App.Input.FeedTouch(1, left.ScreenCentre);
        App.Input.FeedTouch(2, right.ScreenCentre);
        _run.Frames();

        App.Input.FeedTouchEnd(2);
        left.SetActive(false);
        _run.Frames();

        // Hiding the left button lets go of finger 1 without a click, while the right one clicks
        // as finger 2 lifts.
        Assert.Equal(["up 1", "right"], _heard);
    }

    [Fact]
    public void ASliderRoundsAndClampsAndRaisesOnlyRealChanges()
    {
        var slider = new Slider(new SliderStyle(Plain, Plain, Plain), 1f, 30f, 10f, wholeNumbers: true).Sized(300f, 20f);
        Screen(0, slider);
        slider.ValueChanged += value => _heard.Add($"{value}");

        // Rounds to 10, the value it already has, so nothing is raised.
        slider.Value = 10.3f;
        Drag(slider.ScreenPointOf(22f), Middle with { X = 1279f });
        // The value stands at 30 after the drag past the end, and the narrower range pulls it to
        // 5.
        slider.SetRange(1f, 5f);

        Assert.Equal(["22", "30", "5"], _heard);
    }

    [Fact]
    public void AScrollViewClipsItsButtonsAndTakesOverADragFromThem()
    {
        Button[] rows = [.. Enumerable.Range(0, 5).Select(row => NewButton($"{row}"))];
        var view = new ScrollView().Sized(100f, 100f).Holding(rows);
        Screen(0, view);
        // Five rows of 40 make 200 in a view of 100, so the last one starts outside the clip.
        Assert.Null(App.Ui.ElementAt(rows[4].ScreenCentre));

        Drag(Middle, Middle - new Vector2(0f, 15f));
        Assert.Equal(15f, view.Offset);

        App.Input.FeedWheel(-9f);
        _run.Frames();
        // The wheel asks for more than is left, and the offset stops at 200 - 100.
        Assert.Equal(100f, view.Offset);
        Drag(rows[4].ScreenCentre, rows[4].ScreenCentre);
        // Row 4 is now in view and can be clicked. The earlier drag began on a row but became a
        // scroll, so that row was not heard.
        Assert.Equal(["4"], _heard);
    }

    /// <summary>
    /// The claim leaves gameplay input open, so a key the game misses was taken by an element or a
    /// blocker, not by the claim.
    /// </summary>
    private static Canvas Screen(int order, params Element[] elements) =>
        App.Stage.Spawn(new Canvas("Screen", order) { new InputClaim { BlocksGameplay = false } }.Holding(elements));

    private Button NewButton(string name) => new Button(Plain, () => _heard.Add(name), Use).Sized(100f, 40f);

    /// <summary>Returns whether the game world saw the press.</summary>
    private bool Press(Key key)
    {
        App.Input.FeedKey(key, down: true);
        // Down and up arrive within one frame, and the press must still be noticed.
        App.Input.FeedKey(key, down: false);
        _run.Frames();
        // Read between the two frames, because a press shows for one frame only.
        var seen = App.Input.Gameplay.WasPressed(key);
        _run.Frames();
        return seen;
    }

    /// <summary>
    /// Each stage gets its own frame, so press, move and release are seen one after the other. With
    /// equal ends this is a plain click.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        App.Input.FeedPointer(from);
        App.Input.FeedKey(Key.MouseLeft, down: true);
        _run.Frames();
        App.Input.FeedPointer(to);
        _run.Frames();
        App.Input.FeedKey(Key.MouseLeft, down: false);
        _run.Frames();
    }
}
