namespace Brightport.Game.Jobs.Driving;

/// <summary>A driving job whose orders come as calls, and which says when it starts and stops waiting for one.</summary>
public interface ICallingJobState
{
    event Action? OnEnterWaitingCallEvent;

    event Action? OnExitWaitingCallEvent;
}
