using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

/// <summary>Level and experience by job id.</summary>
[JsonConverter(typeof(ParallelListsConverter<PlayerStatsDictionary, string, PlayerStats>))]
public sealed class PlayerStatsDictionary : OrderedDictionary<string, PlayerStats>;

/// <summary>Amounts by item id. The order becomes the order of the slots.</summary>
[JsonConverter(typeof(ParallelListsConverter<InventoryDictionary, int, int>))]
public sealed class InventoryDictionary : OrderedDictionary<int, int>;

/// <summary>Vehicle ids by garage id.</summary>
[JsonConverter(typeof(ParallelListsConverter<GarageDictionary, int, int>))]
public sealed class GarageDictionary : OrderedDictionary<int, int>;

[JsonConverter(typeof(ParallelListsConverter<AchievementCounterDictionary, string, int>))]
public sealed class AchievementCounterDictionary : OrderedDictionary<string, int>;

[JsonConverter(typeof(ParallelListsConverter<LeaderboardCounterDictionary, string, long>))]
public sealed class LeaderboardCounterDictionary : OrderedDictionary<string, long>;
