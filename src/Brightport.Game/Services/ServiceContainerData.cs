using Brightport.Game.Core.Events;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Services.Consent;
using Brightport.Game.Services.Difficulty;
using Brightport.Game.Services.Loading;
using Brightport.Game.Services.Settings;

namespace Brightport.Game.Services;

/// <summary>Holds state (the inventory, the channels, the kits), so each run builds its own.</summary>
public sealed class ServiceContainerData
{
    public required ConsentData ConsentData { get; init; }

    public required InventorySettings InventorySettings { get; init; }

    public required EventsSettings EventsSettings { get; init; }

    public required MemesData MemesData { get; init; }

    public required SceneData SceneData { get; init; }

    public required SettingsData SettingsData { get; init; }

    public required AdaptiveDifficultyData AdaptiveDifficultyData { get; init; }

    public required PlatformKits Kits { get; init; }
}
