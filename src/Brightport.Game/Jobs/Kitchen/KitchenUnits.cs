using Brightport.Engine.Physics;
using Brightport.Engine.Tweens;
using Brightport.Game.Player.Reach;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>One pooled kitchen item, from its spawn to the release of its group.</summary>
public sealed class KitchenUnit<T>
    where T : Component
{
    private readonly Usage _usage = new();
    private PooledItem<T>? _wrapper;
    private T? _item;
    private SceneObject? _transform;
    private Pose _home;

    public KitchenUnit(PooledItem<T> wrapper) => (_wrapper, _item, _transform) = (wrapper, wrapper.GetItem(), wrapper.GetTransform());

    public T? GetItem() => _item;

    public SceneObject? GetTransform() => _transform;

    public Usage GetUsage() => _usage;

    public bool ContainsItem(T item) => _item == item;

    /// <summary>Remembers where the item is now as the place it was put out.</summary>
    public void SetHome() => _home = _transform?.Pose ?? _home;

    /// <summary>
    /// Whether the item lies loose where the cook cannot get at it: out of the room, through its floor or into a wall, or
    /// come to rest up out of reach. One that is held, used up, put away or still being moved by a station is not a stray.
    /// </summary>
    public bool IsStray(KitchenRoom room, Grabber? grabber) =>
        !_usage.IsUsed() && _transform is { IsActive: true } item && item.Find<Body>() is { IsKinematic: false } body
        && grabber?.HasGrabbed(item) != true
        && (!room.Holds(item.Position) || body.IsSleeping && room.IsOverhead(item.Position));

    /// <summary>Back to the place it was put out, at rest.</summary>
    public void BringBack()
    {
        if (_transform?.Find<Body>() is not { } body)
        {
            return;
        }

        body.Pose = _home;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        body.WakeUp();
    }

    /// <summary>Back to the pool, at full size. Twice does nothing.</summary>
    public void Release()
    {
        if (_wrapper is null)
        {
            return;
        }

        _transform!.LocalScale = Vector3.One;
        _wrapper.Release();
        (_wrapper, _item, _transform) = (null, null, null);
    }
}

/// <summary>
/// Spawns the kitchen's items from pools, remembers those of the running order with whether each is used up, takes an
/// item out of the cook's hands and hands items back. Nothing is destroyed.
/// </summary>
public sealed class KitchenUnits
{
    private readonly KitchenSettings _settings;
    private readonly KitchenBindings _bindings;
    private readonly IReadOnlyList<KitchenIngredientSpawner> _ingredientSpawners;
    private readonly PoolManager<KitchenIngredientView> _ingredientPool = new();
    private readonly Dictionary<Func<SceneObject>, PoolManager<KitchenPiece>> _extrasPools = [];
    private readonly PoolManager<KitchenMealView> _mealPool = new();
    private readonly PoolManager<KitchenPackageView> _packagePool = new();
    private readonly List<KitchenUnit<KitchenIngredientView>> _ingredients = [];
    private readonly List<KitchenUnit<KitchenPiece>> _extras = [];
    private readonly List<KitchenUnit<KitchenMealView>> _meals = [];
    private readonly List<KitchenUnit<KitchenPackageView>> _packages = [];
    private Grabber? _grabber;

    public KitchenUnits(KitchenSettings settings, KitchenBindings bindings)
    {
        (_settings, _bindings) = (settings, bindings);
        _ingredientSpawners = bindings.Room.GetSpawners();
    }

    public void Init(Grabber grabber) => _grabber = grabber;

    /// <summary>One at every spawner, free to be grabbed.</summary>
    public void SpawnIngredients()
    {
        foreach (var spawner in _ingredientSpawners)
        {
            var unit = new KitchenUnit<KitchenIngredientView>(_ingredientPool.Pool(spawner.GetData().MainPrefab));
            var item = unit.GetTransform()!;
            item.LocalScale = Vector3.One;
            (item.Position, item.Rotation) = (spawner.Owner.Position, spawner.Owner.Rotation);
            unit.SetHome();
            unit.GetItem()!.StartMove();
            _ingredients.Add(unit);
        }
    }

    /// <summary>An empty pizza, held still on the construction table.</summary>
    public KitchenMealView SpawnMeal()
    {
        var unit = new KitchenUnit<KitchenMealView>(_mealPool.Pool(_settings.Meal));
        var (item, place) = (unit.GetTransform()!, _bindings.ConstructionPlace.Owner);
        item.LocalScale = Vector3.One;
        var meal = unit.GetItem()!;
        meal.Init();
        (item.Position, item.Rotation) = (place.Position, place.Rotation);
        unit.SetHome();
        _meals.Add(unit);
        return meal;
    }

    /// <summary>The pieces of an ingredient on a pizza, at the ingredient and at scale zero, each with its spot if one was free.</summary>
    public KitchenExtraPlace[] SpawnExtras(KitchenMealView meal, KitchenIngredientView ingredient)
    {
        var data = ingredient.GetData();
        var count = data.GetExtrasCount();
        var places = new List<KitchenExtraPlace>(count);
        for (var i = 0; i < count; i++)
        {
            var template = data.GetExtraPrefab();
            if (!_extrasPools.TryGetValue(template, out var pool))
            {
                pool = new PoolManager<KitchenPiece>();
                _extrasPools[template] = pool;
            }

            var unit = new KitchenUnit<KitchenPiece>(pool.Pool(() => new KitchenPiece().On(template())));
            var piece = unit.GetTransform()!;
            piece.LocalScale = Vector3.Zero;
            piece.SetParent(meal.Owner);
            (piece.Position, piece.Rotation) = (ingredient.Owner.Position, ingredient.Owner.Rotation);
            _extras.Add(unit);

            // A piece that finds no free spot is left out: it stays unseen until its group goes back.
            if (meal.AddExtra(piece, data.GetIngredientType()) is { } place)
            {
                places.Add(place);
            }
        }

        return [.. places];
    }

    /// <summary>A box on the packing table, at scale zero.</summary>
    public KitchenPackageView SpawnPackage()
    {
        var unit = new KitchenUnit<KitchenPackageView>(_packagePool.Pool(_settings.Package));
        var (item, place) = (unit.GetTransform()!, _bindings.PackingPlace.Owner);
        item.LocalScale = Vector3.Zero;
        (item.Position, item.Rotation) = (place.Position, place.Rotation);
        unit.SetHome();
        _packages.Add(unit);
        return unit.GetItem()!;
    }

    public bool IsUsedIngredient(KitchenIngredientView view) => IsUsed(_ingredients, view);

    public bool IsUsedMeal(KitchenMealView view) => IsUsed(_meals, view);

    public bool IsUsedPackage(KitchenPackageView view) => IsUsed(_packages, view);

    public void UseIngredient(KitchenIngredientView view) => Use(_ingredients, view);

    public void UsePackage(KitchenPackageView view) => Use(_packages, view);

    /// <summary>The pizza and every piece on it.</summary>
    public void UseMeal(KitchenMealView meal)
    {
        foreach (var extra in meal.GetExtras())
        {
            _extras.Find(unit => unit.GetTransform() == extra.ExtraItem)?.GetUsage().Use();
        }

        meal.ClearExtras();
        Use(_meals, meal);
    }

    /// <summary>Lets go without force, if the cook holds exactly this.</summary>
    public void TryUnGrab(SceneObject? item)
    {
        if (_grabber is not null && item is not null && _grabber.HasGrabbed(item))
        {
            _grabber.Throw(0f);
        }
    }

    /// <summary>
    /// Puts every ingredient, pizza and box of the order that has got out of the cook's reach back where it was put out:
    /// an ingredient on its spot on the counter, the pizza on the topping table and the box on the packing table.
    /// </summary>
    public void BringBackStrays(KitchenRoom room)
    {
        BringBackStrays(_ingredients, room);
        BringBackStrays(_meals, room);
        BringBackStrays(_packages, room);
    }

    public void ReleaseAllGroups()
    {
        ReleaseGroup(_ingredients, onlyUsed: false);
        ReleaseGroup(_extras, onlyUsed: false);
        ReleaseGroup(_meals, onlyUsed: false);
        ReleaseGroup(_packages, onlyUsed: false);
    }

    /// <summary>Only what is used up; the rest stays out.</summary>
    public void ReleaseUsedGroups()
    {
        ReleaseGroup(_ingredients, onlyUsed: true);
        ReleaseGroup(_extras, onlyUsed: true);
        ReleaseGroup(_meals, onlyUsed: true);
        ReleaseGroup(_packages, onlyUsed: true);
    }

    private void BringBackStrays<T>(List<KitchenUnit<T>> group, KitchenRoom room)
        where T : Component
    {
        foreach (var unit in group)
        {
            if (unit.IsStray(room, _grabber))
            {
                unit.BringBack();
            }
        }
    }

    private static bool IsUsed<T>(List<KitchenUnit<T>> group, T view)
        where T : Component => group.Find(unit => unit.ContainsItem(view))?.GetUsage().IsUsed() ?? false;

    private static void Use<T>(List<KitchenUnit<T>> group, T view)
        where T : Component => group.Find(unit => unit.ContainsItem(view))?.GetUsage().Use();

    private void ReleaseGroup<T>(List<KitchenUnit<T>> group, bool onlyUsed)
        where T : Component
    {
        var units = onlyUsed ? group.FindAll(static unit => unit.GetUsage().IsUsed()) : [.. group];
        if (onlyUsed)
        {
            group.RemoveAll(static unit => unit.GetUsage().IsUsed());
        }
        else
        {
            group.Clear();
        }

        foreach (var unit in units)
        {
            TryUnGrab(unit.GetTransform());
            Release(unit);
        }
    }

    private void Release<T>(KitchenUnit<T> unit)
        where T : Component
    {
        if (unit.GetTransform() is not { IsActive: true } item)
        {
            unit.Release();
            return;
        }

        PoseTweens.LocalScale.To(item, Vector3.Zero, new(_settings.ReleaseScaleDuration, Ease.InBack) { OnComplete = unit.Release });
    }
}

/// <summary>Marks a topping piece, so that the pool can lend it out. It has no body and no collider.</summary>
public sealed class KitchenPiece : Component;
