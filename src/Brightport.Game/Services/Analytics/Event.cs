namespace Brightport.Game.Services.Analytics;

internal enum ParamSource
{
    None,
    One,
    Array,
}

/// <summary>An analytics event on its way to the kit.</summary>
internal readonly record struct Event(string Name, ParamSource ParamSource, Param Parameter, KitParameter[] Parameters);
