/*
 * Plays the wanted level, car stunts, screen fades and the radio through the game's own objects
 * and checks what their screens show. Tests change the state through the game core, a launched car
 * or the input system, let simulated time pass, and read the widgets. The stunt and radio tests
 * first put the player in a car through TakeTheWheel. Where the moment of a change depends on
 * physics or on an animation, Until steps frame by frame to a condition instead of waiting a fixed
 * time.
 */
using System.Runtime.CompilerServices;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Screens;
using Brightport.Game.Services;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Input;
using Brightport.Game.Vehicles.Stunts;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

/// <summary>The stars, the stunts, the fade and the radio button, on the real screens of the gameplay scene.</summary>
public sealed class GameplayScreensTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    private GameManager Game => _scene.Game;

    private UIGameBindings Screens => Game.UIGameBindings;

    private GameCore Law => Game.Core;

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStarThatLightsUpSparklesAndWobblesOnlyOnAShowingScreenAndOneThatGoesOutJustGoesOut(bool showing)
    {
        var wanted = Screens.WantedScreen;
        bool[] Lit() => [.. wanted.Stars.Select(star => star.Enabled)];
        // A scale other than one means that the star's animation is running.
        bool[] Wobbling() => [.. wanted.Stars.Select(star => star.LocalScale != Vector3.One)];
        // Being wanted lights the first star. The second that follows lets its wobble finish, so
        // later movement belongs to the new stars only.
        Law.Wanted();
        _scene.Run.Seconds(1f);
        wanted.Owner.SetActive(showing);

        // One star plus two makes three, and only the second and third may wobble, as the first
        // was lit already. On a hidden screen they light up without moving.
        Law.IncrementWantedLevel(2);
        _scene.Run.Seconds(0.1f);
        Assert.Equal([true, true, true, false, false], Lit());
        Assert.Equal([false, showing, showing, false, false], Wobbling());
        Assert.Equal(showing, wanted.StarsParticle.Alpha > 0f);

        _scene.Run.Seconds(1f);
        Law.IncrementWantedLevel(-1);
        _scene.Run.Seconds(0.1f);
        Assert.Equal([true, true, false, false, false], Lit());
        Assert.Equal([false, false, false, false, false], Wobbling());
        Assert.Equal(0f, wanted.StarsParticle.Alpha);
    }

    [Fact]
    public void TheZonesShowWhileTheyLastAndAFreshChaseStartsWithBothHidden()
    {
        var wanted = Screens.WantedScreen;
        (bool Shown, bool Arrest, float Fill, bool Escape, float Value) Seen() => (wanted.ScreenCanvas.Enabled,
            wanted.ArrestContainer.IsActive, wanted.ArrestProgress.FillAmount, wanted.EscapingContainer.IsActive,
            wanted.EscapingProgress.Value);
        Assert.False(wanted.ScreenCanvas.Enabled);

        Law.Wanted();
        Law.EnterArrestZone();
        Law.UpdateArrestPercent(0.4f);
        Law.EnterVanishZone();
        Law.UpdateVanishPercent(0.7f);
        // Both zones are entered without a frame passing, so the screen has to follow the events
        // at once.
        Assert.Equal((true, true, 0.4f, true, 0.7f), Seen());
        Law.LeaveArrestZone();
        // Leaving the arrest zone also empties its progress, while the zone of escape keeps its
        // 0.7.
        Assert.Equal((true, false, 0f, true, 0.7f), Seen());

        // The chase ends in the zone of escape, which nobody leaves.
        Law.Vanish();
        Assert.False(wanted.ScreenCanvas.Enabled);
        // The new chase must not inherit the 0.7 or the open container that the last one ended
        // with.
        Law.Wanted();
        Assert.Equal((true, false, 0f, false, 0f), Seen());
    }

    /// <summary>The second jump begins while the first one's result is still on the screen.</summary>
    [Fact]
    public void AComboThatBeginsWhileAResultShowsIsShownOnceTheResultHasGone()
    {
        var car = TakeTheWheel();
        var (stunts, combo) = (Screens.StuntsScreen, car.Get<StuntDetector>().Combo.GetStateController());
        var (shown, recounted) = (0, 0);
        stunts.StuntsShow.Events.OnStarted += () => shown++;
        // Counts the animation for a changed number of stunts, which a single jump must not set
        // off.
        stunts.StuntsCountUpdated.Events.OnStarted += () => recounted++;

        // A lone jump keeps the count of one that the display starts with.
        Launch(car);
        Until(() => combo.State == StuntState.Started);
        _scene.Run.Seconds(0.5f);
        Assert.Equal((1, 0), (shown, recounted));
        // While a combo runs the label reads as a score times a count. Once it completes, only the
        // score is left, and that tells the two states apart below.
        Assert.Matches("^[0-9]+ x 1$", stunts.ScoreText.Text);
        Until(() => combo.State == StuntState.Complete);
        var result = stunts.ScoreText.Text;
        Assert.Matches("^[0-9]+$", result);

        Launch(car);
        Until(() => combo.State == StuntState.Started);
        _scene.Run.Seconds(0.1f);
        // The second combo has started, yet the display has not been shown again and still carries
        // the first result.
        Assert.Equal((1, result), (shown, stunts.ScoreText.Text));

        Until(() => shown == 2);
        Assert.Equal(0, recounted);
        // The flight lasts 1.5 s, so the jump should still be going when the display is free.
        // Otherwise the test would see a finished combo and not a delayed one.
        Assert.Equal(StuntState.Started, combo.State);
        _scene.Run.Frames(2);
        Assert.Matches("^[0-9]+ x 1$", stunts.ScoreText.Text);
    }

    /// <summary>The screens of the wheel go with the car, and with them, half played, the result.</summary>
    [Fact]
    public void AResultHiddenWhenThePlayerGetsOutStillEnds()
    {
        var car = TakeTheWheel();
        var (stunts, combo) = (Screens.StuntsScreen, car.Get<StuntDetector>().Combo.GetStateController());
        var shown = 0;
        stunts.StuntsShow.Events.OnStarted += () => shown++;
        Launch(car);
        Until(() => combo.State == StuntState.Started);
        Until(() => combo.State == StuntState.Complete);
        // Two frames are enough for the result to begin but not to end, so getting out interrupts
        // it.
        _scene.Run.Frames(2);
        Game.PlayerCore.TryLeaveVehicle();
        _scene.Run.Seconds(2f);
        Assert.False(stunts.Owner.IsActive);

        Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());
        _scene.Run.Seconds(1f);
        Launch(car);
        // The display takes a new combo only after the last result is over. If the hidden result
        // had never ended, this wait would run out of patience.
        Until(() => shown == 2);
    }

    [Fact]
    public void AFadeCoversTheScreenAfterItsDelayAndUncoversItOnlyAfterItsCallback()
    {
        var fade = Screens.FadeScreen;
        var seen = new List<(bool Covered, float Factor)>();
        // Serves as the callback of both fades and as a sampler between them, so the order of the
        // entries is the order of events.
        void Look() => seen.Add((fade.Canvas.Enabled, fade.TransitionEffect.Factor));
        fade.FadeIn(Look);

        // The waits add up to 0.46, 0.56 and 2.44 s: before the delay ends, just after the fade
        // begins, and just before it is complete.
        foreach (var seconds in (float[])[0.46f, 0.1f, 1.88f])
        {
            _scene.Run.Seconds(seconds);
            Look();
        }

        // Carries the fade past its end so that its callback adds the fourth entry before the fade
        // out starts.
        _scene.Run.Seconds(0.1f);
        fade.FadeOut(Look);
        _scene.Run.Seconds(3.9f);
        Look();
        _scene.Run.Seconds(0.2f);
        Look();

        // At 0.46 s, 0.56 s, 2.44 s, in the callback, near the end of the fade out, in its callback, and after it.
        Assert.Equal([false, true, true, true, true, true, false], seen.Select(look => look.Covered));
        // Entries 0, 3, 5 and 6 are the resting points, where the factor must be exact. The others
        // are caught in mid-fade and get a range.
        Assert.Equal([0f, 1f, 0f, 0f], seen.Select(look => look.Factor).Where((_, i) => i is 0 or 3 or 5 or 6));
        Assert.InRange(seen[1].Factor, 0.001f, 0.05f);
        Assert.InRange(seen[2].Factor, 0.95f, 0.999f);
        Assert.InRange(seen[4].Factor, 0.001f, 0.05f);
    }

    [Fact]
    public void TheRadioButtonShowsWhetherTheMusicIsOn()
    {
        var (screen, storage) = (Screens.CarScreen, ServiceContainer.Instance.SaveCore.VehicleMusicStorage);
        TakeTheWheel();
        var shown = new List<bool>();
        // The button is judged by its sprite: anything but the on sprite counts as off.
        void Look() => shown.Add(screen.MusicButton.Sprite == screen.MusicOnSprite);
        Look();
        InputSystem.ToggleVehicleMusic();
        Look();
        InputSystem.ToggleVehicleMusic();
        Look();

        // What a load brings shows too.
        storage.GetData().IsOn = false;
        // Saving first makes the load bring back the off state. The load, and not a toggle, then
        // has to update the button.
        storage.Save();
        storage.Load();
        Look();
        Assert.Equal([true, false, true, false], shown);
    }

    private SceneObject TakeTheWheel()
    {
        // The yard gives the car room to fly and land without the city in its way.
        SkyYard.Enter(_scene);
        var car = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(new Pose(SkyYard.Floor))));
        Game.PlayerCore.TryEnterVehicle(car.Get<IEnterableVehicle>());

        // Whatever the car did as it came to rest has shown its result by then.
        _scene.Run.Seconds(3f);
        Assert.True(Game.PlayerManager.IsDriver());
        return car;
    }

    /// <summary>Straight up, for a flight of a second and a half.</summary>
    private static void Launch(SceneObject car) =>
        car.Get<ICar>().GetRigidBody().Velocity = Vector3.Up * App.Physics.Gravity.Length() * 0.75f;

    /// <summary>
    /// Tests the condition before each frame and fails once the patience, in simulated seconds, is
    /// used up. The compiler passes the condition's source text as the name of what was awaited.
    /// </summary>
    private void Until(Func<bool> condition, float patience = 5f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += _scene.Run.FrameTime)
        {
            Assert.True(waited < patience, $"Still waiting for {what}.");
            _scene.Run.Frames();
        }
    }
}
