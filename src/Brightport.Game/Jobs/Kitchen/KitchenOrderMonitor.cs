namespace Brightport.Game.Jobs.Kitchen;

/// <summary>
/// How far the running pizza has got: which ingredient is due, how long it has baked against its perfect time, and
/// when packing and delivery began. Times are on the game clock.
/// </summary>
public sealed class KitchenOrderMonitor
{
    private readonly KitchenSettings _settings;
    private readonly KitchenCookingInfo _cookingInfo;
    private KitchenOrder? _order;
    private IReadOnlyList<KitchenIngredientData> _ingredients = [];
    private int _currentIngredient;
    private float _cookingStartTime;
    private float _playerCookingTime;
    private float _perfectCookingTime;
    private float _packingStartTime;
    private float _packingTime;
    private float _deliveryStartTime;
    private float _deliveryTime;

    public KitchenOrderMonitor(KitchenSettings settings)
    {
        _settings = settings;
        var (p, g, c) = (
            settings.PerfectCookingDeviationPercent, settings.GoodCookingDeviationPercent, settings.MinCookingCompletionPercent);
        var perfect = new KitchenReadinessRange(
            WordIDs.kitchen_ready_perfect, WordIDs.kitchen_ready_perfect, 1f - p, 1f + p, settings.BonusMultiplierPerfect, null);
        var good = new KitchenReadinessRange(
            WordIDs.kitchen_ready_well, WordIDs.kitchen_ready_overcooked, 1f - g, 1f + g, settings.BonusMultiplierGood, perfect);
        var worse = new KitchenReadinessRange(
            WordIDs.kitchen_ready_raw, WordIDs.kitchen_ready_burnt, 0f, 2f - c, settings.BonusMultiplierWorse, good);
        _cookingInfo = new KitchenCookingInfo([perfect, good, worse]);
    }

    private static float Now => App.Clock.Time;

    public void StartNewOrder(KitchenOrder order)
    {
        (_order, _ingredients) = (order, order.Recipe.GetIngredients());
        (_currentIngredient, _playerCookingTime, _cookingStartTime, _packingStartTime, _deliveryStartTime) = (0, 0f, 0f, 0f, 0f);
        _perfectCookingTime = order.Recipe.GetCookingTime();
        _packingTime = _settings.PackingTime;
        _deliveryTime = _settings.DeliveryTime;
    }

    /// <summary>Within the recipe; with no order yet, the raw index.</summary>
    public int GetCurrentIngredient() =>
        _order is null ? _currentIngredient : Math.Clamp(_currentIngredient, 0, Math.Max(_ingredients.Count - 1, 0));

    /// <summary>
    /// The very ingredient that is due, or with <paramref name="ahead"/> the one that many steps later, for ingredients
    /// that are taken while those before them are still going on.
    /// </summary>
    public bool IsValidIngredient(KitchenIngredientView ingredient, int ahead = 0) =>
        _currentIngredient + ahead >= 0 && _currentIngredient + ahead < _ingredients.Count
        && ReferenceEquals(_ingredients[_currentIngredient + ahead], ingredient.GetData());

    public void SetNextIngredient() => _currentIngredient++;

    public bool IsConstructionComplete() => _currentIngredient >= _ingredients.Count;

    public void CookingStart() => _cookingStartTime = Now;

    public void CookingStop()
    {
        if (_cookingStartTime > 0f)
        {
            _playerCookingTime += Now - _cookingStartTime;
            _cookingStartTime = 0f;
        }
    }

    public float GetCookingReadiness() => _perfectCookingTime <= 0f ? 0f : _playerCookingTime / _perfectCookingTime;

    public bool IsCookingComplete() => GetCookingReadiness() >= _settings.MinCookingCompletionPercent;

    public float GetCookingBonusMultiplier() => _cookingInfo.GetState(GetCookingReadiness()).Multiplier;

    /// <summary>With the running stay in the oven.</summary>
    public KitchenCookingState GetCookingState()
    {
        var running = _cookingStartTime > 0f ? Now - _cookingStartTime : 0f;
        var readiness = _perfectCookingTime <= 0f ? 0f : (_playerCookingTime + running) / _perfectCookingTime;
        return _cookingInfo.GetState(readiness);
    }

    public void PackingStart() => _packingStartTime = Now;

    public void DeliveryStart() => _deliveryStartTime = Now;

    public float GetConstructionProgress() =>
        _order is null || _ingredients.Count == 0 ? 0f : Scalar.Clamp01((float)_currentIngredient / _ingredients.Count);

    public float GetCookingProgress() => GetCookingState().Progress;

    public float GetPackingProgress() => Progress(_packingStartTime, _packingTime);

    public float GetDeliveryProgress() => Progress(_deliveryStartTime, _deliveryTime);

    /// <summary>Delivery adds nothing.</summary>
    public float GetTotalProgress() =>
        GetConstructionProgress() * _settings.StageConstructionPercent
        + _settings.StageCookingPercent * Scalar.Clamp01(GetCookingState().Progress / _settings.MinCookingCompletionPercent)
        + GetPackingProgress() * _settings.StagePackingPercent;

    public KitchenCookingInfo GetCookingInfo() => _cookingInfo;

    private static float Progress(float start, float length) =>
        length <= 0f || start <= 0f ? 0f : Scalar.Clamp01((Now - start) / length);
}

/// <summary>An interval of readiness, with the bonus of a bake in it and the words for either side of its inner range.</summary>
public sealed class KitchenReadinessRange(
    WordIDs leftTitle, WordIDs rightTitle, float min, float max, float multiplier, KitchenReadinessRange? nestedRange)
{
    private readonly float _min = min;
    private readonly float _max = max;
    private readonly float _multiplier = multiplier;
    private readonly KitchenReadinessRange? _nestedRange = nestedRange;
    private readonly WordIDs _leftTitle = leftTitle;
    private readonly WordIDs _rightTitle = rightTitle;

    public float GetMin() => _min;

    public float GetMax() => _max;

    public float GetMultiplier() => _multiplier;

    public bool InRange(float value) => _min <= value && value <= _max;

    /// <summary>Above the inner range the bake is over-done, else under-done.</summary>
    public string GetTitle(float value) =>
        Ln.Get(_nestedRange is not null && value > _nestedRange._max ? _rightTitle : _leftTitle);
}

/// <summary>The readiness ranges, tightest first, and the one state that every look overwrites.</summary>
public sealed class KitchenCookingInfo
{
    private readonly KitchenReadinessRange[] _ranges;
    private readonly KitchenCookingState _state = new();
    private readonly float _minValue;
    private readonly float _maxValue;

    public KitchenCookingInfo(KitchenReadinessRange[] ranges)
    {
        _ranges = ranges;
        if (ranges.Length == 0)
        {
            return;
        }

        (_minValue, _maxValue) = (ranges[0].GetMin(), ranges[0].GetMax());
        foreach (var range in ranges)
        {
            (_minValue, _maxValue) = (MathF.Min(_minValue, range.GetMin()), MathF.Max(_maxValue, range.GetMax()));
        }
    }

    public KitchenReadinessRange[] GetRanges() => _ranges;

    /// <summary>Where a readiness lies on the slider.</summary>
    public float GetProgress(float value) => _maxValue <= 0f ? 0f : Scalar.Clamp01(value / _maxValue);

    public KitchenCookingState GetState(float progress)
    {
        if (_ranges.Length == 0)
        {
            return _state;
        }

        var value = Math.Clamp(progress, _minValue, _maxValue);
        _state.Progress = GetProgress(value);
        foreach (var range in _ranges)
        {
            if (range.InRange(value))
            {
                (_state.Multiplier, _state.Title) = (range.GetMultiplier(), range.GetTitle(value));
                break;
            }
        }

        return _state;
    }
}
