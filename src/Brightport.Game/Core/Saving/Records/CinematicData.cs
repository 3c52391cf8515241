/*
 * Stores whether the intro was seen; JsonInclude makes the serializer include the private
 * property.
 */
using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

public sealed class CinematicData
{
    [JsonInclude]
    private bool SawIntro { get; set; }

    public bool GetSawIntro() => SawIntro;

    public void SetSawIntro(bool sawIntro) => SawIntro = sawIntro;
}
