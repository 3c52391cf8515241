/*
 * Stores the player's consent and two permissions, which are independent: changing one setting
 * leaves the others alone.
 */
using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

public sealed class ConsentData
{
    [JsonInclude]
    private bool Accepted { get; set; }

    /// <summary>
    /// Starts as true, also for a record that lacks it, so check IsAccepted as well.
    /// </summary>
    [JsonInclude]
    private bool AllowPersonalization { get; set; } = true;

    /// <summary>
    /// The explicit name is needed because the naming policy would give allowCollection.
    /// </summary>
    [JsonInclude]
    [JsonPropertyName("allowDataCollection")]
    private bool AllowCollection { get; set; } = true;

    public bool IsAccepted() => Accepted;

    public bool AllowAdsPersonalization() => AllowPersonalization;

    public bool AllowDataCollection() => AllowCollection;

    public void SetAccepted(bool accepted) => Accepted = accepted;

    public void SetAllowPersonalization(bool allow) => AllowPersonalization = allow;

    public void SetAllowDataCollection(bool allow) => AllowCollection = allow;
}
