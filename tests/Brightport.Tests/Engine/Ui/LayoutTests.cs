/*
 * Checks where elements land, how rows and labels take their size, and how text follows language
 * and tags. The tests add elements to one shared canvas and read sizes or screen rectangles
 * straight away, mostly without running a frame, so layout has to be brought up to date on
 * reading. The last test measures allocation over whole frames.
 */
using Brightport.Engine.Localisation;
using Brightport.Engine.Ui;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private static readonly TextStyle Text = new(20f);

    private readonly TestRun _run = new();
    private readonly Canvas _canvas = App.Stage.Spawn(new Canvas("Screen"));

    private enum Words
    {
        Greeting = 1,
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2560 by 720 gives 1, and 640 by
    /// 900 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(3840, 2160, 3f)]
    [InlineData(2560, 720, 1f)]
    [InlineData(640, 900, 0.5f)]
    public void AnAnchoredElementKeepsItsCornerInAnyWindow(float width, float height, float scale)
    {
        var element = _canvas.Add(new Element().Sized(100f, 40f).Anchored(Anchor.BottomRight, -20f, -10f));
        // Read once before the window changes, so that a rectangle kept from the old size would be
        // caught.
        _ = element.ScreenRect;

        App.Graphics.ScreenSize = new Vector2(width, height);

        Assert.Equal(new Rect(width - 120f * scale, height - 50f * scale, 100f * scale, 40f * scale), element.ScreenRect);
    }

    [Fact]
    public void ARowFitsItsActiveChildrenAndAWideOneTakesWhatIsLeft()
    {
        var (first, second) = (new Element().Sized(30f, 10f), new Element().Sized(50f, 20f));
        var row = _canvas.Add(new Row(gap: 4f) { first, second }.Padded(5f).Anchored(Anchor.TopLeft));
        // 30 + 4 + 50 and 5 of padding on each side make 94. The height is the taller child's 20
        // plus 10, and the shorter child is centred at y = 10.
        Assert.Equal(new Vector2(94f, 30f), row.ActualSize);
        Assert.Equal(new Rect(5f, 10f, 30f, 10f), first.ScreenRect);

        first.SetActive(false);
        // The gap goes with the hidden child: 50 + 10.
        Assert.Equal(60f, row.ActualSize.X);

        var wide = row.Sized(200f).Add(new Element().Wide());
        // 200 less 10 of padding, 50 for the second child and 4 of gap. Once that child is
        // destroyed, 190 is left.
        Assert.Equal(136f, wide.ActualSize.X);

        second.Destroy();
        Assert.Equal(190f, wide.ActualSize.X);
    }

    [Fact]
    public void TextWrapsAndThenShrinksRatherThanSpill()
    {
        var label = new Label("one two three four five six", Text);
        var column = _canvas.Add(new Column { label }.Sized(100f));
        Assert.Equal(3 * Text.Size * Text.LineHeight, column.ActualSize.Y);

        // Three lines no longer fit in a height of 40 at full size, so the text must shrink.
        label.Sized(100f, 40f);
        Assert.False(label.Overflows);

        // One long word offers no place to break, and shrinking does not make it fit.
        label.Text = new string('W', 40);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ABoundLabelFollowsTheLanguageUntilItIsGivenAText()
    {
        App.Words.Add([new Word((int)Words.Greeting, "greeting", ["Hi", "Muy buenas"])]);
        var (bound, overwritten) = (_canvas.Add(new Label(Words.Greeting, Text)), _canvas.Add(new Label(Words.Greeting, Text)));
        overwritten.Text = "$5";
        var width = bound.ActualSize.X;

        App.Words.Language = Language.Spanish;

        Assert.True(bound.ActualSize.X > width * 3f);
        // Setting a text cuts the tie to the word, so "$5" stays. The label added last comes first
        // in the list.
        Assert.Equal(["$5", "Muy buenas"], App.Ui.Visible<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// A known closing tag goes even when nothing is open. An unknown tag, an unknown colour and a
    /// lone bracket stay as text.
    /// </summary>
    [Theory]
    [InlineData("<color=green>1<sub>/2</sub></color> <s>3</s>", "1/2 3")]
    [InlineData("<color=#FF8800>a</color></color>", "a")]
    [InlineData("1 < 2 <b> <color=mud> <", "1 < 2 <b> <color=mud> <")]
    public void OnlyKnownTagsAreTakenOutOfTheText(string text, string plain) =>
        Assert.Equal(plain, new Label(text, Text).PlainText);

    [Fact]
    public void AScreenThatMovesAndRelaysOutAllocatesNothing()
    {
        var label = new Label("a", Text);
        var button = _canvas.Add(new Button(new PanelStyle { Radius = 8f, Shadow = new(Rgba.Black, Vector2.One, 4f) }) { label });
        _canvas.Add(new InputClaim());
        long allocated = 0;
        for (var frame = 0; frame < 8; frame++)
        {
            // Overwritten in each round, so only the last frame counts; the earlier ones let both
            // texts and the buffers settle first.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            (label.Text, button.AnchoredPosition) = (frame % 2 == 0 ? "one" : "<s>two</s> three", new Vector2(frame));
            _run.Frames();
            App.Ui.BuildDrawList();
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Assert.Equal(0, allocated);
    }
}
