/*
 * Sends game events to the analytics kit and tells it whether the player allows collection.
 * Initialize stores the consent service, records its answer and asks the kit whether it is
 * available. Until the reply comes, AddMessage queues events; OnAvailabilityKnown then sends or
 * drops the queue, and later events go straight out or are discarded. The queue and the three
 * flags are touched only under _gate. Subscribe needs Initialize first, and passes later consent
 * changes on to SetState.
 */
using Brightport.Game.Services.Consent;

namespace Brightport.Game.Services.Analytics;

/// <summary>Holds events back until the kit has said whether it can be used, then sends or drops them in order.</summary>
public sealed class AnalyticsService(IAnalyticsKit kit)
{
    // The kit's answer may arrive on another thread while the game goes on logging.
    private readonly Lock _gate = new();
    private readonly Queue<Event> _events = new();
    /// <summary>
    /// Means something only once _isReady is true; before that, false just says that no answer has
    /// come.
    /// </summary>
    private bool _isAvailable;
    private bool _isReady;
    /// <summary>
    /// The latest consent, remembered because it can be set before the kit is ready to be told.
    /// </summary>
    private bool _collect;

    private ConsentService ConsentService { get => Late.Bound(field); set; }

    public void Initialize(ConsentService consentService)
    {
        ConsentService = consentService;
        // Recorded before the check starts, so that even a quick answer finds the player's choice
        // in _collect.
        OnConsentUpdated();
        kit.CheckAvailability(OnAvailabilityKnown);
    }

    public void Subscribe() => ConsentService.OnConsentUpdated += OnConsentUpdated;

    public void Unsubscribe() => ConsentService.OnConsentUpdated -= OnConsentUpdated;

    public void SetState(bool collect)
    {
        lock (_gate)
        {
            _collect = collect;
            if (_isReady && _isAvailable)
            {
                kit.SetCollectionEnabled(collect);
            }
        }
    }

    public void LogEvent(string name) => AddMessage(new Event(name, ParamSource.None, default, []));

    public void LogEvent(string name, string parameterName, double value) => LogOne(name, new Param(parameterName, value));

    public void LogEvent(string name, string parameterName, int value) => LogOne(name, new Param(parameterName, value));

    public void LogEvent(string name, string parameterName, long value) => LogOne(name, new Param(parameterName, value));

    public void LogEvent(string name, string parameterName, string value) => LogOne(name, new Param(parameterName, value));

    public void LogEvent(string name, Param[] parameters) =>
        AddMessage(new Event(name, ParamSource.Array, default, Array.ConvertAll(parameters, Convert)));

    /// <summary>In a list of parameters the kit knows only one kind of integer.</summary>
    private static KitParameter Convert(Param parameter) => parameter.ParameterType == EventParamType.Int
        ? new KitParameter(parameter.ParameterName, (long)parameter.IntValue)
        : AsItIs(parameter);

    /// <summary>
    /// A double, an int, a long and a string have no common type, so each arm is boxed as its own
    /// type and an int stays an int. Without the string arm, the numbers would all widen to double.
    /// </summary>
    private static KitParameter AsItIs(Param parameter) => new(parameter.ParameterName, parameter.ParameterType switch
    {
        EventParamType.Double => parameter.DoubleValue,
        EventParamType.Int => parameter.IntValue,
        EventParamType.Long => parameter.LongValue,
        _ => parameter.StringValue,
    });

    private void OnConsentUpdated() => SetState(ConsentService.AllowDataCollection());

    private void OnAvailabilityKnown(bool available)
    {
        lock (_gate)
        {
            (_isAvailable, _isReady) = (available, true);
            if (available)
            {
                // Set before the queue is sent, because a kit may discard what it gets while
                // collection is off, as LocalAnalytics does.
                kit.SetCollectionEnabled(_collect);
                // Sent while the lock is held, so that an event logged meanwhile on another thread
                // waits and cannot overtake the older ones.
                foreach (var queued in _events)
                {
                    SendMessage(queued);
                }
            }

            _events.Clear();
        }
    }

    /// <summary>
    /// Keeps the parameter as it is until SendMessage, where an int goes out as an int; the array
    /// overload would turn it into a long.
    /// </summary>
    private void LogOne(string name, Param parameter) => AddMessage(new Event(name, ParamSource.One, parameter, []));

    private void AddMessage(Event message)
    {
        App.Log.Info(message.Name);
        lock (_gate)
        {
            if (!_isReady)
            {
                _events.Enqueue(message);
            }
            else if (_isAvailable)
            {
                SendMessage(message);
            }
        }
    }

    private void SendMessage(Event message) =>
        kit.LogEvent(message.Name, message.ParamSource == ParamSource.One ? [AsItIs(message.Parameter)] : message.Parameters);
}
