/*
 * Listens to the missions manager and switches the scene objects of the matching actions as
 * missions start and complete. Init must supply the points before a mission event arrives, because
 * Run resolves the items through them. Both handlers end in Run, which filters the whole action
 * list by mission id and order.
 */
using Brightport.Game.Core;

namespace Brightport.Game.Story.Missions.Lifetime;

/// <summary>
/// Shows and hides scene objects around the story's missions. The first mission to start in a scene first replays the
/// actions of every mission before it, so the world looks as the story has left it.
/// </summary>
public sealed class MissionsLifetimeActions(MissionsManager missions, MissionsLifetimeActionsData data) : ISubscriber
{
    private bool _firstMissionStarted;

    private MissionsPoints Points { get => Late.Bound(field); set; }

    public void Init(MissionsPoints points) => Points = points;

    public void Subscribe()
    {
        missions.OnStartedEvent += OnMissionStarted;
        missions.OnCompleteEvent += OnMissionComplete;
    }

    public void Unsubscribe()
    {
        missions.OnStartedEvent -= OnMissionStarted;
        missions.OnCompleteEvent -= OnMissionComplete;
    }

    private void OnMissionStarted(IMission mission)
    {
        if (!_firstMissionStarted)
        {
            _firstMissionStarted = true;
            // If the third mission starts first, the first two are replayed; if the first one
            // does, nothing is. Replaying in story order lets a later action on the same object
            // win, as it would have in play.
            foreach (var earlier in missions.GetData().Missions.TakeWhile(earlier => earlier.Id != mission.GetID()))
            {
                Run(earlier.Id, MissionLifetimeActionOrder.Before);
                Run(earlier.Id, MissionLifetimeActionOrder.During);
                Run(earlier.Id, MissionLifetimeActionOrder.After);
            }
        }

        Run(mission.GetID(), MissionLifetimeActionOrder.During);
    }

    private void OnMissionComplete(IMission mission) => Run(mission.GetID(), MissionLifetimeActionOrder.After);

    private void Run(string id, MissionLifetimeActionOrder order)
    {
        foreach (var action in data.Actions)
        {
            if (action.Mission.Id != id || action.Order != order)
            {
                continue;
            }

            foreach (var item in action.Items)
            {
                var target = Points.GetPoint(item);
                // An object that is already gone is skipped, and the remaining items are still
                // switched.
                if (!target.IsDestroyed)
                {
                    target.SetActive(action.Type == MissionLifetimeActionType.Show);
                }
            }
        }
    }
}
