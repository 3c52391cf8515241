using Brightport.Engine.Ui.Maps;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Core;
using Brightport.Game.Map.Targets;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Story.Missions.Lifetime;

namespace Brightport.Game.Story.Missions;

/// <summary>The story and what its missions share.</summary>
public sealed class MissionsManagerData
{
    /// <summary>Its rate is the period of the missions' tick. With it disabled no mission ever runs.</summary>
    public required WorkerSettings MissionWorker { get; init; }

    /// <summary>The cast, each registered under its id; a later record takes the place of an earlier one.</summary>
    public required IReadOnlyList<MissionCharacterData> Characters { get; init; }

    /// <summary>The sign over a character who has something to say.</summary>
    public required Func<Follower> DialogueSignTemplate { get; init; }

    public required Func<MissionPosition> MissionPositionTemplate { get; init; }

    /// <summary>Metres above a character's head at which its sign floats.</summary>
    public float HeadOffset { get; init; } = 1.5f;

    /// <summary>Metres within which a character whom the player looks in the eye starts talking.</summary>
    public float DialogueDistance { get; init; } = 3f;

    /// <summary>Degrees either side of straight ahead, for the player and for the character, that count as facing.</summary>
    public float DialogueAngle { get; init; } = 45f;

    /// <summary>Seconds.</summary>
    public float VoiceFadeDuration { get; init; } = 0.5f;

    public float VoiceVolume { get; init; } = 0.9f;

    /// <summary>Over a mission's enemies.</summary>
    public required Func<Follower> SkullSignTemplate { get; init; }

    /// <summary>Over a car to be destroyed.</summary>
    public required Func<Follower> ExplosionSignTemplate { get; init; }

    /// <summary>Marks a place on the ground; it starts stopped.</summary>
    public required Func<ParticleEmitter> CheckpointTemplate { get; init; }

    /// <summary>A gate of a race.</summary>
    public required Func<TrackCheckpointBinding> TrackCheckpointTemplate { get; init; }

    /// <summary>Metres above an enemy's head for its sign.</summary>
    public float HeadEnemyOffset { get; init; } = 2.1f;

    /// <summary>Metres above a car's roof for its sign.</summary>
    public float VehicleBodyOffset { get; init; } = 1f;

    /// <summary>Metres round a hurt enemy, or a car attacked, in which mission enemies turn on the attacker.</summary>
    public float EnemiesAlertDistance { get; init; } = 20f;

    /// <summary>Metres from its place within which a car counts as parked there.</summary>
    public float ParkingDistance { get; init; } = 5f;

    public required UnitReleaseSettings EnemiesReleaseSettings { get; init; }

    public required UnitReleaseSettings VehiclesReleaseSettings { get; init; }

    /// <summary>Gates of a race that stand at once; at least one.</summary>
    public int CountCheckpointsOnTrack { get; init; } = 3;

    /// <summary>Metres between gates from which the arrow points at the next.</summary>
    public float CheckpointNavigationDistance { get; init; } = 30f;

    /// <summary>Seconds before each mission, and before the save after each.</summary>
    public float StartupMissionDelay { get; init; } = 3f;

    /// <summary>Seconds between a mission's reward and its completion.</summary>
    public float MissionWithRewardCompleteDelay { get; init; } = 5f;

    public CompassSettings Compass { get; init; } = new();

    /// <summary>Metres between the driven car and a character following the player within which it gets in.</summary>
    public float CharacterBoardingDistance { get; init; } = 6f;

    /// <summary>Metres: nearer than this, nothing is moved or switched off behind the player's back.</summary>
    public float MinPlayerBackDistance { get; init; } = 40f;

    /// <summary>Metres: nearer than this, nothing in view is moved or switched off.</summary>
    public float MinPlayerFrontDistance { get; init; } = 80f;

    /// <summary>Metres from its place within which a character is left to walk there.</summary>
    public float MinTeleportDistance { get; init; } = 20f;

    /// <summary>A zone in the world, of radius 1. Any component on its root.</summary>
    public required Func<Component> SearchingZoneWorldTemplate { get; init; }

    public required Func<MapEntity> SearchingZoneUiTemplate { get; init; }

    public required Func<MapEntity> MissionTargetUiTemplate { get; init; }

    public MissionsLifetimeActionsData MissionsActions { get; init; } = new();

    /// <summary>The story, in order.</summary>
    public required IReadOnlyList<AbstractMission> Missions { get; init; }
}
