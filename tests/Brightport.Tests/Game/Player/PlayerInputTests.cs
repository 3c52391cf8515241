/*
 * Checks how keys, fingers, the pointer and on-screen buttons become the flags, events and axes of
 * an InputManager. Some tests use the whole player from PlayerFixture; the others spawn a bare hub
 * in a TestRun and attach the one source they examine. Input is fed first and the hub is read
 * after at least one frame, except where switching a source off must take effect at once.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Game.Player.Input;

namespace Brightport.Tests.Game.Player;

public sealed class PlayerInputTests
{
    [Fact]
    public void ASourceThatIsSwitchedOffLetsGoOfWhatItHolds()
    {
        using var player = new PlayerFixture();
        var hub = player.Hub;
        // Null would mean that the event was never raised. The expected false shows that listeners
        // are called before the flag is set.
        bool? flagSeenByListener = null;
        hub.OnFireInputDown += () => flagSeenByListener = hub.Fire;
        player.Hold(0.1f, Key.MouseLeft, Key.LeftControl, Key.W);
        Assert.Equal((true, true, false), (hub.Fire, hub.Crouch, flagSeenByListener));

        // No key goes up and no frame is run: switching the source off must clear the flags
        // itself.
        hub.Owner.Children[0].SetActive(false);

        Assert.Equal((false, false, Vector2.Zero), (hub.Fire, hub.Crouch, hub.MoveInput));
    }

    [Fact]
    public void TheInventoryKeyFreesTheCursorAndCapturesItAgain()
    {
        using var player = new PlayerFixture();
        player.Tap(Key.Tab);
        Assert.True(App.Input.IsCursorFree);
        player.Tap(Key.Tab);
        Assert.False(App.Input.IsCursorFree);
    }

    [Theory]
    [InlineData(700f, 200f, true)]
    [InlineData(600f, 200f, false)]
    [InlineData(1170f, 540f, false)]
    [InlineData(1044f, 488f, true)] // The trigger, which lets the finger through.
    public void OnlyAFingerOnTheFreeRightHalfTurnsTheViewAndOnlyWhileItMoves(float x, float y, bool turns)
    {
        using var player = new PlayerFixture(touch: true);
        for (var step = 0; step < 10; step++)
        {
            // The finger goes left by 20 a frame. From 700 it ends at 520, left of the 600 where
            // another row may not turn the view at all, so the place where it first touched
            // decides.
            App.Input.FeedTouch(1, new Vector2(x - step * 20f, y));
            player.Run.Frames();
        }

        Assert.Equal(turns, player.Hub.CameraInput.Y < -15f);
        // The finger is still down but rests, and the turning has to die away.
        player.Run.Seconds(0.5f);
        Assert.Equal(0f, player.Hub.CameraInput.Y, tolerance: 0.01f);
    }

    [Fact]
    public void DraggingTheCursorTurnsTheViewAndForgetsItsPlaceWhenSwitchedOff()
    {
        using var run = new Support.TestRun();
        var hub = run.Spawn(new InputManager());
        var swipe = new EditorScreenSwipeInput { Drag = new InputAction("Drag", Key.MouseLeft) }.On(hub.Owner);
        Vector2 LookAfterMoveTo(float x, float y)
        {
            App.Input.FeedPointer(new Vector2(x, y));
            run.Frames();
            return hub.CameraInput;
        }

        Assert.Equal(Vector2.Zero, LookAfterMoveTo(50f, 50f));
        App.Input.FeedKey(Key.MouseLeft, down: true);
        // The frame of the press just notes where the pointer is; otherwise the view would jump by
        // 50.
        Assert.Equal(Vector2.Zero, LookAfterMoveTo(100f, 100f));
        // The pointer moved by (30, -10). Sideways movement becomes Y, and vertical movement
        // becomes X with its sign turned.
        Assert.Equal(new Vector2(10f, 30f), LookAfterMoveTo(130f, 90f));

        swipe.Enabled = false;
        swipe.Enabled = true;
        // The button is still down, so a remembered place would give a jump of 370 sideways.
        Assert.Equal(Vector2.Zero, LookAfterMoveTo(500f, 500f));
    }

    [Fact]
    public void EachActionButtonHoldsItsActionUntilItIsHidden()
    {
        using var run = new Support.TestRun();
        var hub = run.Spawn(new InputManager());
        var inventoryIsOpen = false;
        // The inventory has an event and no flag, so the test keeps its own.
        hub.OnToggleInventoryUI += () => inventoryIsOpen = !inventoryIsOpen;
        (AbstractActionButton Button, Func<bool> Flag)[] cases =
        [
            (new JumpButton(), () => hub.Jump), (new CrouchButton(), () => hub.Crouch),
            (new InteractButton(), () => hub.Interact), (new VehicleEnterButton(), () => hub.EnterVehicle),
            (new FireButton(), () => hub.Fire), (new ADSButton(), () => hub.Aim),
            (new ReloadButton(), () => hub.Reload), (new ThrowButton(), () => hub.ThrowBody),
            (new InventoryButton(), () => inventoryIsOpen),
        ];

        foreach (var (button, flag) in cases)
        {
            var element = App.Stage.Spawn(new Element { new UIButton { Shortcut = new InputAction("Test", Key.F) }, button });
            button.Init(hub);
            button.Subscribe();
            App.Input.FeedKey(Key.F, down: true);
            // Down and up arrive before a single frame is run, and the press must still count.
            App.Input.FeedKey(Key.F, down: false);
            run.Frames();
            Assert.True(flag(), $"{button}");

            element.SetActive(false);
            // Hiding a button lets go of its action, but an opened inventory stays open. It also
            // takes the button out of play, since the next one has the same shortcut.
            Assert.Equal(button is InventoryButton, flag());
            run.Frames();
        }
    }

    [Fact]
    public void TheFirstPersonStickStopsAtItsRimAndSpringsBack()
    {
        using var run = new Support.TestRun(new RuntimeOptions { Touch = true });
        var hub = run.Spawn(new InputManager());
        var handle = new Element();
        var stick = new Stick(PanelStyle.None, handle).Sized(100f, 100f);
        new Joystick { HandleRange = -0.5f }.On(stick).Init(hub);
        App.Stage.Spawn(new Canvas("Controls") { stick });

        App.Input.FeedTouch(1, stick.ScreenCentre + new Vector2(25f, 0f));
        run.Frames();
        // The rim is 50 from the centre, so 25 is half of full strength.
        Assert.Equal(new Vector2(0.5f, 0f), hub.MoveInput);

        App.Input.FeedTouch(1, stick.ScreenCentre + new Vector2(0f, -200f));
        run.Frames();
        // The finger is far beyond the rim, yet the input stops at length one. With a HandleRange
        // of half, the handle stands 25 from the centre.
        Assert.Equal((Vector2.UnitY, new Vector2(0f, -25f)), (hub.MoveInput, handle.AnchoredPosition));

        App.Input.FeedTouchEnd(1);
        run.Frames();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (hub.MoveInput, handle.AnchoredPosition));
    }
}
