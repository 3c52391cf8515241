using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Player.Harm;

namespace Brightport.Game.Screens.Hud;

/// <summary>
/// Says what hurt the player and points the way that it came from, for long enough to turn and look: a red flash alone
/// leaves a player wondering why their health has gone.
/// </summary>
public sealed class DamageCue : Component
{
    /// <summary>Turns about the middle of the screen; drawn pointing up, at something straight ahead.</summary>
    public required Element Pointer { get; init; }

    public required Label Caption { get; init; }

    /// <summary>The dark plate that the caption sits on, so that it reads over anything; it fades with the cue.</summary>
    public required Element Plate { get; init; }

    /// <summary>Seconds that the cue shows, its fade included.</summary>
    public float Duration { get; init; } = 2.5f;

    public float FadeDuration { get; init; } = 0.6f;

    /// <summary>A cause nearer than this, in metres, lies in no one direction.</summary>
    public float LeastDistance { get; init; } = 0.5f;

    /// <summary>
    /// Degrees either side of straight behind in which the caption says so too: an arrow at the bottom of the ring reads
    /// as pointing down at the words.
    /// </summary>
    public float BehindAngle { get; init; } = 50f;

    private float _hideTime = float.NegativeInfinity;
    private Vector3? _from;
    private WordIDs _word;
    private bool _saysBehind;

    public bool IsShowing => App.Clock.Time < _hideTime;

    public void Show(HarmCause cause)
    {
        if (Word(cause.Kind) is not { } word)
        {
            return;
        }

        (_word, _saysBehind) = (word, false);
        Caption.Bind(word);
        (_from, _hideTime) = (cause.From, App.Clock.Time + Duration);
        Refresh();
    }

    public void Clear()
    {
        _hideTime = float.NegativeInfinity;
        Refresh();
    }

    protected override void OnCreated() => Refresh();

    protected override void OnLateFrame()
    {
        if (Plate.Alpha > 0f)
        {
            Refresh();
        }
    }

    private static WordIDs? Word(HarmKind kind) => kind switch
    {
        HarmKind.Attack => WordIDs.harm_attack,
        HarmKind.Shot => WordIDs.harm_shot,
        HarmKind.PoliceBlow => WordIDs.harm_police_blow,
        HarmKind.PoliceShot => WordIDs.harm_police_shot,
        HarmKind.Car => WordIDs.harm_car,
        HarmKind.Struck => WordIDs.harm_struck,
        HarmKind.Fall => WordIDs.harm_fall,
        HarmKind.Blast => WordIDs.harm_blast,
        HarmKind.Drowning => WordIDs.harm_drowning,
        _ => null,
    };

    private void Refresh()
    {
        var alpha = Scalar.Clamp01((_hideTime - App.Clock.Time) / FadeDuration);
        var bearing = alpha > 0f ? Bearing() : null;
        Plate.Alpha = alpha;
        Pointer.Alpha = bearing is null ? 0f : alpha;
        if (bearing is { } turn)
        {
            // The canvas's Y points down, which turns a rotation the other way on the screen.
            Pointer.LocalRotation = Quaternion.Euler(0f, 0f, -turn);
        }

        var isBehind = bearing is { } angle && MathF.Abs(angle) > 180f - BehindAngle;
        if (alpha > 0f && isBehind != _saysBehind)
        {
            _saysBehind = isBehind;
            var word = _word;
            Caption.Bind(isBehind ? () => Ln.Get(WordIDs.harm_behind, Ln.Get(word)) : () => Ln.Get(word));
        }
    }

    /// <summary>Degrees clockwise from straight ahead, as the camera looks now.</summary>
    private float? Bearing()
    {
        if (_from is not { } from || Camera.Main is not { } camera)
        {
            return null;
        }

        var towards = (from - camera.Owner.Position).Flat;
        return towards.Length() < LeastDistance ? null : Scalar.AngleBetween(camera.Owner.Forward.Heading, towards.Heading);
    }
}
