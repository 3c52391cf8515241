/*
 * Casts a short ray ahead of the person and interacts with a door that is not yet open. Two timers
 * set the pace: a slow one that runs all the time, and a fast one that counts only while the brain
 * is obstructed.
 */
using Brightport.Engine.Npcs;
using Brightport.Engine.Physics;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Population.Npcs;

/// <summary>Opens the door ahead. A person whose target is out of sight tries more often.</summary>
public sealed class TamberInteractionExtension : Component
{
    private const float InteractDistance = 3f;
    private const float RayCastRate = 0.3f;
    private const float RayCastLowRate = 0.5f;
    private const int MostHits = 4;

    private static readonly Vector3 HeightOffset = new(0f, 0.2f, 0f);

    private readonly RayHit[] _hits = new RayHit[MostHits];
    private float _timer;
    private float _lowRateTimer;

    private Brain Brain => field ??= Owner.Get<Brain>();

    protected override void OnFrame()
    {
        // Every 0.5 s a cast is forced by clearing both timers. While obstructed, the fast timer
        // adds one between, so casts come at about 0, 0.3, 0.5, 0.8 and 1.0 s.
        _lowRateTimer += App.Clock.DeltaTime;
        if (_lowRateTimer >= RayCastLowRate)
        {
            (_lowRateTimer, _timer) = (0f, 0f);
        }
        else if (!Brain.IsObstructed)
        {
            return;
        }

        if (_timer > 0f)
        {
            _timer -= App.Clock.DeltaTime;
            return;
        }

        _timer = RayCastRate;
        if (!Brain.IsDead && FindDoor() is { IsOpened: false } door)
        {
            door.Interact();
        }
    }

    private IDoor? FindDoor()
    {
        // Raised a little off the ground and kept level, whatever the tilt of the person.
        var ray = new Ray(Owner.Position + HeightOffset, Owner.Forward.Flat.Normalized);
        var filter = new QueryFilter(TagsLayers.GetInteractiveLayers(), Triggers: true);
        // The buffer is reused between casts, and the first door found in it decides.
        foreach (var hit in _hits.AsSpan(0, App.Physics.RaycastAll(ray, _hits, InteractDistance, filter)))
        {
            if (hit.Collider.Owner.Find<IDoor>() is { } door)
            {
                return door;
            }
        }

        return null;
    }
}
