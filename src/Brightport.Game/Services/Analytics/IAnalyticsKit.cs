namespace Brightport.Game.Services.Analytics;

/// <summary>What the game needs of an analytics platform.</summary>
public interface IAnalyticsKit
{
    /// <summary>Reports once, later and on any thread, whether the platform can be used.</summary>
    void CheckAvailability(Action<bool> onResult);

    void SetCollectionEnabled(bool collect);

    void LogEvent(string name, params KitParameter[] parameters);
}

/// <summary>The value is a double, an int, a long or a string.</summary>
public readonly record struct KitParameter(string Name, object Value);
