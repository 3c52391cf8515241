/*
 * Drives the player by touch alone, with two fingers that keep their own numbers. The left thumb
 * pushes the stick and stays down while the right one swipes the view, which proves that the two
 * don't disturb each other. After both are lifted, the right thumb holds the jump and crouch
 * buttons in turn, and a tap opens the settings.
 */
using Brightport.Content.City.Plan;
using Brightport.Engine.Ui;
using Brightport.Game.Player.Input;

namespace Brightport.Playtest.Plays.OnFoot;

/// <summary>Two thumbs: one on the stick, the other on the view and the buttons.</summary>
public sealed class TouchWalkPlay : Play
{
    private const int LeftThumb = 1;
    private const int RightThumb = 2;

    protected override bool Touch => true;

    protected override void Run()
    {
        Player.StartPlaying();
        Player.StartAt(new Pose(StreetGrid.Junction(3, 1)));
        Shot("controls");
        var start = Player.Feet;
        var state = Player.Body.PlayerState;

        var stick = Find<Stick>().ScreenRect;
        // Slides from the stick's centre to its top edge, full forward, and leaves the finger down
        // so that the body keeps running.
        Player.SlideFinger(LeftThumb, stick.Centre, stick.Centre with { Y = stick.Min.Y });
        Seconds(1f);
        Expect(state.Running && Player.Feet.Z - start.Z > 7f, "the stick to run the body forward");
        ExpectNear(Player.Heading, 0f, 0.01f);

        var screen = App.Graphics.ScreenSize;
        var swipeStart = screen * new Vector2(0.6f, 0.4f);
        Player.SlideFinger(RightThumb, swipeStart, swipeStart + new Vector2(180f, -40f));
        Player.LiftFinger(RightThumb);
        Seconds(0.3f);
        // A swipe of 180 across must turn the view by about 30 degrees from the heading of 0
        // checked above, give or take 3.
        ExpectNear(Player.Heading, 30f, 3f);
        Expect(state.Running, "the stick to hold through the swipe");
        Shot("running-and-turned");

        Player.LiftFinger(LeftThumb);
        Until(() => state.Idle, seconds: 0.2f);

        PutThumbOn<JumpButton>();
        Until(() => state.InAir, seconds: 0.2f);
        Player.LiftFinger(RightThumb);
        Until(() => state.Idle, seconds: 1.5f);

        PutThumbOn<CrouchButton>();
        Expect(state.Crouching);
        Player.LiftFinger(RightThumb);
        Until(() => !state.Crouching, seconds: 0.2f);

        Player.Click("Settings");
        Expect(App.Clock.IsPaused, "a tap on the gear to open the settings");
    }

    /// <summary>
    /// Starts and ends the slide on the same point, so the thumb rests on the button without
    /// dragging. It stays down until the caller lifts it, which lets crouching be checked both held
    /// and released.
    /// </summary>
    private void PutThumbOn<T>()
        where T : AbstractActionButton
    {
        var centre = Find<T>().Owner.Get<Element>().ScreenCentre;
        Player.SlideFinger(RightThumb, centre, centre, seconds: 0.1f);
    }
}
