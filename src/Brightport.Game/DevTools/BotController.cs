using Brightport.Engine.Npcs;

namespace Brightport.Game.DevTools;

/// <summary>Makes its character stand idle where it is, for as good as ever.</summary>
public sealed class BotController : Component
{
    private const int IdleAnimation = 2;
    private const float Forever = 9999f;

    public required Brain Agent { get; init; }

    public void DoIdle()
    {
        Agent.SetIdle(IdleAnimation);
        Agent.UpdateHome();
        Agent.ClearPath();
        Agent.Wander.Type = WanderType.Stationary;
        Agent.Wander.WaitLeft = Forever;
        Agent.IsStopped = true;
    }
}
