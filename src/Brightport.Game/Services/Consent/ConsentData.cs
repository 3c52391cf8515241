using Brightport.Engine.Assets;

namespace Brightport.Game.Services.Consent;

public sealed class ConsentData
{
    /// <summary>A template with a consent screen on its root.</summary>
    public required AssetReference ConsentScreen { get; init; }

    public required string PrivacyUrl { get; init; }

    public required string TermsUrl { get; init; }
}
