/*
 * Turns bodies entering the kitchen's volumes into events, and plays the movements that put an
 * item in its place. A station is switched on by StartStage and off by FinishStage. In between,
 * its trigger raises an event, the listener answers by calling Place, and a routine moves the item
 * with tweens and raises a second event when it has arrived. The stations do not decide what is
 * due or what comes next; that is left to whoever listens. Init must supply the settings before
 * Place is called, because the routines take their durations from them.
 */
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Player.Management;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>The room's volume, which tells when the cook's body comes in and goes out.</summary>
public sealed class KitchenRoom : Component
{
    private PlayerManager? _playerManager;

    public event Action? OnPlayerEnterTrigger;

    public event Action? OnPlayerExitTrigger;

    public required BoxCollider RoomCollider { get; init; }

    /// <summary>In spawn order.</summary>
    public required IReadOnlyList<KitchenIngredientSpawner> Spawners { get; init; }

    public IReadOnlyList<KitchenIngredientSpawner> GetSpawners() => Spawners;

    public void Init(PlayerManager playerManager) => _playerManager = playerManager;

    public void StartStage() => RoomCollider.Enabled = true;

    /// <summary>
    /// With the volume off, walking through the door is not reported, so no countdown for leaving
    /// starts outside a shift.
    /// </summary>
    public void FinishStage() => RoomCollider.Enabled = false;

    /// <summary>
    /// How high above the floor the cook can still see and take what lies there. Above it, on top of the oven or a frame,
    /// a thing is lost to sight.
    /// </summary>
    public float ReachHeight { get; init; } = 1.9f;

    /// <summary>Whether a point lies inside the room, between its walls, floor and ceiling.</summary>
    public bool Holds(Vector3 point)
    {
        // The point is brought into the room's own space, so a turned or moved room needs no
        // special care. With a size of 6 by 3 by 4 the halves are 3, 1.5 and 2: an offset of (2.5,
        // 1, -2) is inside, since the faces count, and (3.1, 0, 0) is not.
        var (offset, half) = (RoomCollider.Owner.PointToLocal(point) - RoomCollider.Center, RoomCollider.Size / 2f);
        return MathF.Abs(offset.X) <= half.X && MathF.Abs(offset.Y) <= half.Y && MathF.Abs(offset.Z) <= half.Z;
    }

    /// <summary>Whether a point lies higher over the floor than the cook can reach.</summary>
    public bool IsOverhead(Vector3 point) =>
        RoomCollider.Owner.PointToLocal(point).Y - (RoomCollider.Center.Y - RoomCollider.Size.Y / 2f) > ReachHeight;

    protected override void OnTriggerEnter(Collider other)
    {
        // Loose items cross the volume too, so only the player's body counts. Before Init there is
        // no player manager and nothing is reported.
        if (_playerManager?.IsPlayer(other.Object) == true)
        {
            OnPlayerEnterTrigger?.Invoke();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_playerManager?.IsPlayer(other.Object) == true)
        {
            OnPlayerExitTrigger?.Invoke();
        }
    }
}

/// <summary>Where one ingredient is put out for each order.</summary>
public sealed class KitchenIngredientSpawner : Component
{
    public required KitchenIngredientData Data { get; init; }

    public KitchenIngredientData GetData() => Data;
}

/// <summary>What every station shares: the settings, and a wait on a tween's end.</summary>
public abstract class KitchenPlace : Component
{
    protected KitchenSettings Settings { get => Late.Bound(field); private set; }

    public void Init(KitchenSettings settings) => Settings = settings;

    /// <summary>
    /// Gives null for a body without the wanted view, which is how the triggers pass over
    /// everything that is not theirs.
    /// </summary>
    protected static T? ViewOf<T>(Collider other)
        where T : Component => other.Owner.Find<T>();

    /// <summary>Resumes in the first frame after the tween has ended.</summary>
    protected static IEnumerator<Wait> Until(Func<Action, Tween> start)
    {
        // The callback given to start is the only thing that ends the loop, so start must hook it
        // to the end of its tween or the routine waits for good. If it is called at once, no frame
        // is waited.
        var done = false;
        start(() => done = true);
        while (!done)
        {
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>The table where the pizza is topped, one ingredient after another.</summary>
public sealed class KitchenConstructionPlace : KitchenPlace
{
    /// <summary>
    /// A view is added once for each of its colliders that enters and removed once for each that
    /// leaves. One with two colliders is listed twice, and still counts as inside after the first
    /// has gone out.
    /// </summary>
    private readonly List<KitchenIngredientView> _inside = [];
    private KitchenMealView? _meal;

    public event Action<KitchenIngredientView>? OnIngredientDetected;

    public event Action<KitchenIngredientView>? OnIngredientPlaced;

    /// <summary>Played when the pieces of an ingredient start to fly.</summary>
    public required AbstractRunnable PlacedAnimation { get; init; }

    /// <summary>Played when the due ingredient changes.</summary>
    public required AbstractRunnable IconChanged { get; init; }

    /// <summary>Shows the ingredient that is due.</summary>
    public required Image CurrentIngredient { get; init; }

    public required SceneObject InfoBubble { get; init; }

    /// <summary>
    /// Null outside the topping stage, which the manager takes as a sign to accept nothing.
    /// </summary>
    public KitchenMealView? GetMeal() => _meal;

    /// <summary>Whether the ingredient is inside the table's volume now.</summary>
    public bool Holds(KitchenIngredientView ingredient) => _inside.Contains(ingredient);

    /// <summary>
    /// The list and the meal are set before the table is switched on, because bodies already lying
    /// in the volume may be reported then, and detection needs the meal.
    /// </summary>
    public void StartStage(KitchenMealView meal)
    {
        _inside.Clear();
        _meal = meal;
        meal.StopMove();
        PlacedAnimation.SetStartState();
        IconChanged.SetStartState();
        Owner.SetActive(true);
        InfoBubble.SetActive(true);
    }

    /// <summary>
    /// The list is emptied by hand, since a table that is switched off cannot be relied on to
    /// report what leaves it. The pizza is let move again so that it can be carried to the oven.
    /// </summary>
    public void FinishStage()
    {
        _inside.Clear();
        Owner.SetActive(false);
        InfoBubble.SetActive(false);
        _meal?.StartMove();
        _meal = null;
    }

    public void ChangeIcon(Sprite icon)
    {
        IconChanged.Run();
        CurrentIngredient.Sprite = icon;
    }

    /// <summary>
    /// Unlike the other stations this one has no flag for being busy: several ingredients may be in
    /// flight at once, each with its own routine, and the caller keeps count of them.
    /// </summary>
    public void Place(KitchenIngredientView ingredient, KitchenExtraPlace[] extras) => StartRoutine(Construct(ingredient, extras));

    protected override void OnTriggerEnter(Collider other)
    {
        if (ViewOf<KitchenIngredientView>(other) is { } view)
        {
            // Added before the event is raised, so that Holds already answers yes to a listener.
            _inside.Add(view);
            OnIngredientDetected?.Invoke(view);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ViewOf<KitchenIngredientView>(other) is { } view)
        {
            _inside.Remove(view);
        }
    }

    /// <summary>Every orientation as likely as any other.</summary>
    private static Quaternion RandomRotation()
    {
        // The first draw splits the length between two pairs and the other two are angles, so the
        // four parts always make a unit quaternion. A first draw of 0.36 gives 0.8 and 0.6, and
        // 0.64 + 0.36 = 1.
        var (u1, u2, u3) = (App.Random.Value(), App.Random.Value() * MathF.Tau, App.Random.Value() * MathF.Tau);
        var (a, b) = (MathF.Sqrt(1f - u1), MathF.Sqrt(u1));
        return new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3));
    }

    private IEnumerator<Wait> Construct(KitchenIngredientView ingredient, KitchenExtraPlace[] extras)
    {
        foreach (var extra in extras)
        {
            // The pieces are shrunk to nothing before the first wait, so they stay unseen until
            // the ingredient itself has gone.
            extra.ExtraItem.LocalScale = Vector3.Zero;
            // A single piece takes over the ingredient's rotation and seems to be the same thing;
            // several are strewn at random.
            extra.ExtraItem.Rotation = extras.Length == 1 ? ingredient.Owner.Rotation : RandomRotation();
        }

        ingredient.StopMove();
        yield return Wait.For(Until(done => PoseTweens.LocalScale.To(
            ingredient.Owner,
            Vector3.Zero,
            new(Settings.IngredientScaleDownDuration, Ease.InBack)
            {
                OnComplete = () =>
                {
                    ingredient.Owner.SetActive(false);
                    done();
                },
            })));

        PlacedAnimation.Run();
        // Counts the pieces still moving. Only the position tween lowers it, so three pieces go
        // from 3 to 0 as they land, and the growing in size is not waited for.
        var left = extras.Length;
        foreach (var extra in extras)
        {
            var (piece, spot) = (extra.ExtraItem, extra.PlaceItem);
            PoseTweens.LocalScale.To(piece, Vector3.One, new(Settings.ExtrasScaleUpDuration, Ease.OutBack));
            // The targets are local values, so a piece and its spot must be placed under the same
            // parent, or the piece would land elsewhere.
            PoseTweens.LocalRotation.To(piece, spot.LocalRotation, new(Settings.ExtrasMovingDuration));
            PoseTweens.LocalPosition.To(
                piece, spot.LocalPosition, new(Settings.ExtrasMovingDuration, Ease.In) { OnComplete = () => left-- });
        }

        // An ingredient that left no piece is placed at once.
        while (left > 0)
        {
            yield return Wait.NextFrame;
        }

        OnIngredientPlaced?.Invoke(ingredient);
    }
}

/// <summary>The oven. The pizza bakes for as long as it lies inside.</summary>
public sealed class KitchenCookingPlace : KitchenPlace
{
    private KitchenMealView? _meal;
    /// <summary>
    /// Set as soon as a pizza is accepted, not when it has arrived, so that a second one is turned
    /// away while the first is still moving.
    /// </summary>
    private bool _hasMeal;

    public event Action<KitchenMealView>? OnMealEnterTrigger;

    public event Action<KitchenMealView>? OnMealExitTrigger;

    public event Action<KitchenMealView>? OnMealPlaced;

    public event Action<KitchenMealView>? OnMealExtracted;

    /// <summary>Marks where the pizza goes.</summary>
    public required ParticleEmitter Zone { get; init; }

    /// <summary>The oven's fire.</summary>
    public required SceneObject Burner { get; init; }

    public required SceneObject Information { get; init; }

    public void StartStage()
    {
        _hasMeal = false;
        Owner.SetActive(true);
        Burner.SetActive(false);
        Information.SetActive(true);
        Zone.Play();
    }

    public void FinishStage()
    {
        (_hasMeal, _meal) = (false, null);
        Owner.SetActive(false);
        Burner.SetActive(false);
        Information.SetActive(false);
        Zone.Stop();
    }

    public void Place(KitchenMealView meal)
    {
        // A call while the oven is taken is dropped, and no event follows from it.
        if (_hasMeal)
        {
            return;
        }

        (_hasMeal, _meal) = (true, meal);
        StartRoutine(Bake(meal));
    }

    public void Extract(KitchenMealView meal)
    {
        // Only the pizza that was accepted can be taken out; another one leaving the volume
        // changes nothing.
        if (meal != _meal)
        {
            return;
        }

        (_hasMeal, _meal) = (false, null);
        OnMealExtracted?.Invoke(meal);
        Burner.SetActive(false);
        Information.SetActive(true);
        Zone.Play();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_hasMeal && ViewOf<KitchenMealView>(other) is { } meal)
        {
            OnMealEnterTrigger?.Invoke(meal);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_hasMeal && ViewOf<KitchenMealView>(other) is { } meal)
        {
            OnMealExitTrigger?.Invoke(meal);
        }
    }

    private IEnumerator<Wait> Bake(KitchenMealView meal)
    {
        // The pizza only loses its speed here and is not stopped with StopMove as at the other
        // stations, since the cook has to take it out again.
        meal.ResetVelocities();
        PoseTweens.Rotation.To(meal.Owner, Owner.Rotation, new(Settings.MealMovingCookingDuration));
        // Turning and moving last equally long, so waiting for the move covers both.
        yield return Wait.For(Until(done => PoseTweens.Position.To(
            meal.Owner, Owner.Position, new(Settings.MealMovingCookingDuration, Ease.In) { OnComplete = done })));
        OnMealPlaced?.Invoke(meal);
        Burner.SetActive(true);
        Information.SetActive(false);
        Zone.Stop();
    }
}

/// <summary>The table where the pizza goes into its box.</summary>
public sealed class KitchenPackingPlace : KitchenPlace
{
    /// <summary>
    /// Only StartStage and FinishStage clear it, so one stage packs one pizza.
    /// </summary>
    private bool _hasMeal;

    public event Action<KitchenMealView>? OnMealEnterTrigger;

    public event Action<KitchenMealView>? OnMealPlaced;

    /// <summary>Played when the pizza has reached the table.</summary>
    public required AbstractRunnable PlacedAnimation { get; init; }

    public void StartStage()
    {
        _hasMeal = false;
        PlacedAnimation.SetStartState();
        Owner.SetActive(true);
    }

    public void FinishStage()
    {
        _hasMeal = false;
        Owner.SetActive(false);
    }

    public void Place(KitchenMealView meal, KitchenPackageView package)
    {
        if (_hasMeal)
        {
            return;
        }

        _hasMeal = true;
        StartRoutine(Pack(meal, package));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_hasMeal && ViewOf<KitchenMealView>(other) is { } meal)
        {
            OnMealEnterTrigger?.Invoke(meal);
        }
    }

    /// <summary>
    /// The steps follow one another: the pizza moves, shrinks away, and then the box grows. With
    /// 0.5, 0.3 and 0.3 seconds the event comes after 1.1 seconds and the few frames between the
    /// steps. The box is held still until it has its full size.
    /// </summary>
    private IEnumerator<Wait> Pack(KitchenMealView meal, KitchenPackageView package)
    {
        package.StopMove();
        meal.StopMove();
        PoseTweens.Rotation.To(meal.Owner, Owner.Rotation, new(Settings.MealMovingPackagingDuration, Ease.OutBack));
        yield return Wait.For(Until(done => PoseTweens.Position.To(
            meal.Owner, Owner.Position, new(Settings.MealMovingPackagingDuration, Ease.InBack) { OnComplete = done })));

        PlacedAnimation.Run();
        yield return Wait.For(Until(done => PoseTweens.LocalScale.To(
            meal.Owner,
            Vector3.Zero,
            new(Settings.MealScaleDownPackagingDuration, Ease.InBack)
            {
                OnComplete = () =>
                {
                    // Switched off but not destroyed, because the pizza is still handed to the
                    // listeners at the end.
                    meal.Owner.SetActive(false);
                    done();
                },
            })));

        yield return Wait.For(Until(done => PoseTweens.LocalScale.To(
            package.Owner, Vector3.One, new(Settings.PackageScaleUpDuration, Ease.OutBack) { OnComplete = done })));
        package.StartMove();
        // Raised last, when the box can already move, since the listener opens the delivery stage
        // and the cook may pick the box up at once.
        OnMealPlaced?.Invoke(meal);
    }
}

/// <summary>The counter where the box is handed over.</summary>
public sealed class KitchenDeliveryPlace : KitchenPlace
{
    /// <summary>
    /// Keeps a second box out from the moment the first is accepted. Like the packing table's flag
    /// it is cleared only when the stage starts or finishes.
    /// </summary>
    private bool _hasPackage;

    public event Action<KitchenPackageView>? OnPackageEnterTrigger;

    public event Action<KitchenPackageView>? OnPackagePlaced;

    public void StartStage()
    {
        _hasPackage = false;
        Owner.SetActive(true);
    }

    public void FinishStage()
    {
        _hasPackage = false;
        Owner.SetActive(false);
    }

    public void Place(KitchenPackageView package)
    {
        if (_hasPackage)
        {
            return;
        }

        _hasPackage = true;
        StartRoutine(Deliver(package));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_hasPackage && ViewOf<KitchenPackageView>(other) is { } package)
        {
            OnPackageEnterTrigger?.Invoke(package);
        }
    }

    private IEnumerator<Wait> Deliver(KitchenPackageView package)
    {
        package.StopMove();
        PoseTweens.Rotation.To(package.Owner, Owner.Rotation, new(Settings.PackageToDeliveringStartDuration, Ease.InOutBack));
        yield return Wait.For(Until(done => PoseTweens.Position.To(
            package.Owner, Owner.Position, new(Settings.PackageToDeliveringStartDuration, Ease.InBack) { OnComplete = done })));
        package.StartMove();
        // Comes after the box has been let go, because the listener completes the order and
        // releases its items; nothing here may touch the box afterwards.
        OnPackagePlaced?.Invoke(package);
    }
}
