using Brightport.Engine.Physics;
using Brightport.Game.Core.Lists;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>A grabbable ingredient. View, body and collider share its object.</summary>
public sealed class KitchenIngredientView : Component
{
    public required KitchenIngredientData Data { get; init; }

    public required Body Body { get; init; }

    public KitchenIngredientData GetData() => Data;

    public void StartMove()
    {
        Body.IsKinematic = false;
        Body.DetectsCollisions = true;
        (Body.Velocity, Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    public void StopMove()
    {
        Body.DetectsCollisions = false;
        Body.IsKinematic = true;
    }
}

/// <summary>The pizza. Its spots are direct children, where the pieces of its ingredients land.</summary>
public sealed class KitchenMealView : Component
{
    private readonly List<KitchenExtraPlace> _extras = [];
    private KitchenIngredientPlacesManager? _manager;

    public required IReadOnlyList<KitchenIngredientPlace> Places { get; init; }

    public required Body Body { get; init; }

    /// <summary>The pieces on this pizza and their spots, in placing order.</summary>
    public IReadOnlyList<KitchenExtraPlace> GetExtras() => _extras;

    /// <summary>Held still, and still solid.</summary>
    public void StopMove() => Body.IsKinematic = true;

    public void StartMove()
    {
        Body.IsKinematic = false;
        ResetVelocities();
    }

    public void ResetVelocities() => (Body.Velocity, Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    /// <summary>Held still, with every spot free.</summary>
    public void Init()
    {
        StopMove();
        if (_manager is null)
        {
            _manager = new KitchenIngredientPlacesManager(Places);
        }
        else
        {
            _manager.Free();
        }
    }

    /// <summary>Takes a random free spot of the type for a piece; null when there is none.</summary>
    public KitchenExtraPlace? AddExtra(SceneObject extra, KitchenIngredientType type)
    {
        if (_manager is null)
        {
            return null;
        }

        var free = _manager.GetAllFree(type);
        if (free.Length == 0)
        {
            return null;
        }

        Sorting.Shuffle(free);
        _manager.Busy(free[0]);
        var place = new KitchenExtraPlace(extra, free[0].Owner);
        _extras.Add(place);
        return place;
    }

    /// <summary>The spots stay taken until the next <see cref="Init"/>.</summary>
    public void ClearExtras() => _extras.Clear();
}

/// <summary>The box.</summary>
public sealed class KitchenPackageView : Component
{
    public required Body Body { get; init; }

    public void StartMove()
    {
        Body.IsKinematic = false;
        Body.DetectsCollisions = true;
        (Body.Velocity, Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    public void StopMove()
    {
        Body.DetectsCollisions = false;
        Body.IsKinematic = true;
    }
}

/// <summary>A spot on the pizza for one piece of an ingredient of its type.</summary>
public sealed class KitchenIngredientPlace : Component
{
    public required KitchenIngredientType Type { get; init; }

    public KitchenIngredientType GetIngredientType() => Type;
}

/// <summary>A piece on a pizza, and the spot it goes to.</summary>
public sealed record KitchenExtraPlace(SceneObject ExtraItem, SceneObject PlaceItem);

/// <summary>Which spots of one pizza are taken.</summary>
public sealed class KitchenIngredientPlacesManager(IReadOnlyList<KitchenIngredientPlace> places)
{
    private readonly IReadOnlyList<KitchenIngredientPlace> _places = places;
    private readonly List<KitchenIngredientPlace> _busy = [];
    private readonly List<KitchenIngredientPlace> _buffer = [];

    public void Busy(KitchenIngredientPlace place) => _busy.Add(place);

    public void Free() => _busy.Clear();

    /// <summary>In the pizza's order, as a fresh array.</summary>
    public KitchenIngredientPlace[] GetAllFree(KitchenIngredientType type)
    {
        _buffer.Clear();
        foreach (var place in _places)
        {
            if (place.GetIngredientType() == type && !_busy.Contains(place))
            {
                _buffer.Add(place);
            }
        }

        return [.. _buffer];
    }
}

/// <summary>Whether an item has been used up. Nothing sets it back: a unit is made afresh for every spawn.</summary>
public sealed class Usage
{
    private bool _used;

    public bool IsUsed() => _used;

    public void Use() => _used = true;
}
