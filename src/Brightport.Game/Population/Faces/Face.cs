/*
 * Shows one of three flat drawings (open eyes, shut eyes, rage) by enabling a single mesh at a
 * time, and every change passes through Show. Creation picks the drawings and draws the timings,
 * then listens to a Brain among the parents, if there is one. Two routines may overlap, the blink
 * loop and a spell of rage, and they share only State, which each checks before it overwrites the
 * other's drawing.
 */
using Brightport.Engine.Npcs;
using Brightport.Engine.Rendering;
using Brightport.Game.Population.Catalogs;

namespace Brightport.Game.Population.Faces;

public enum FaceState
{
    Opened,
    Closed,
    Rage,
}

/// <summary>A cartoon face that blinks, scowls when its owner is hurt, and shuts its eyes when they die.</summary>
public sealed class Face : Component
{
    /// <summary>A face settles this far back onto the head when it is created.</summary>
    public const float Setback = 0.02f;

    /// <summary>
    /// Drawn once in OnCreated and reused for every blink, so each face keeps a rhythm of its own.
    /// </summary>
    private Wait _blinkDurationWaiter;
    private Wait _blinkIntervalWaiter;
    private Wait _rageDurationWaiter;
    private float _rageChance;
    private Routine? _blinking;
    private Brain? _ai;

    public required FacesCatalog FacesCatalog { get; init; }

    public FaceType FaceType { get; init; } = FaceType.Universal;

    public required MeshRenderer OpenedEyesMesh { get; init; }

    public required MeshRenderer ClosedEyesMesh { get; init; }

    public required MeshRenderer RageMesh { get; init; }

    public FaceState State { get; private set; }

    public bool IsActive() => Owner.IsActive;

    /// <summary>
    /// A face with no brain above it counts as alive.
    /// </summary>
    public bool CanBlinking() => IsActive() && _ai is not { IsDead: true };

    public void StartBlinking()
    {
        if (CanBlinking())
        {
            // Stops the earlier loop first, or two loops would blink out of step.
            StopBlinking();
            _blinking = StartRoutine(Blinking());
        }
    }

    /// <summary>The face keeps whatever it shows.</summary>
    public void StopBlinking() => _blinking?.Stop();

    public void OpenEyes() => Show(FaceState.Opened);

    public void CloseEyes() => Show(FaceState.Closed);

    public void Rage() => Show(FaceState.Rage);

    protected override void OnCreated()
    {
        var face = FacesCatalog.GetFace(FaceType);
        Owner.Position -= Owner.Forward * Setback;
        OpenedEyesMesh.Mesh = face.FaceMaterial;
        ClosedEyesMesh.Mesh = face.FaceClosedEyesMaterial;
        RageMesh.Mesh = face.FaceRageMaterial;
        _rageChance = FacesCatalog.GetRageChance();
        _blinkIntervalWaiter = Wait.Seconds(FacesCatalog.GetBlinkInterval().Random());
        _blinkDurationWaiter = Wait.Seconds(FacesCatalog.GetBlinkSpeed().Random());
        _rageDurationWaiter = Wait.Seconds(FacesCatalog.GetRageDuration().Random());
        _ai = Owner.FindInParents<Brain>();
        _ai?.Damaged += OnDamaged;
        _ai?.Died += OnDead;
    }

    protected override void OnEnabled() => OpenEyes();

    protected override void OnDestroyed()
    {
        _ai?.Damaged -= OnDamaged;
        _ai?.Died -= OnDead;
    }

    private void OnDamaged()
    {
        // A hit during rage starts nothing, so spells neither overlap nor grow longer.
        if (CanBlinking() && State != FaceState.Rage && App.Random.Chance(_rageChance))
        {
            StartRoutine(Raging());
        }
    }

    private void OnDead()
    {
        // Without this the blink loop would open the dead eyes again.
        StopBlinking();
        CloseEyes();
    }

    private void Show(FaceState state)
    {
        State = state;
        OpenedEyesMesh.Enabled = state == FaceState.Opened;
        ClosedEyesMesh.Enabled = state == FaceState.Closed;
        RageMesh.Enabled = state == FaceState.Rage;
    }

    /// <summary>
    /// Leaves the face alone while it shows the second state, and otherwise changes it to the
    /// first.
    /// </summary>
    private void ShowUnless(FaceState state, FaceState showing) => Show(State == showing ? showing : state);

    private IEnumerator<Wait> Blinking()
    {
        while (true)
        {
            yield return _blinkIntervalWaiter;
            // A blink that falls due during rage is skipped, and the loop keeps its time.
            ShowUnless(FaceState.Closed, showing: FaceState.Rage);
            yield return _blinkDurationWaiter;
            ShowUnless(FaceState.Opened, showing: FaceState.Rage);
        }
    }

    private IEnumerator<Wait> Raging()
    {
        Rage();
        yield return _rageDurationWaiter;
        // If the owner died during the rage, OnDead has shut the eyes, and they stay shut.
        ShowUnless(FaceState.Opened, showing: FaceState.Closed);
    }
}
