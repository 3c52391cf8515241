using Brightport.Game.Screens.Runnables;
using Brightport.Game.Story.Missions;

namespace Brightport.Game.Screens.Missions;

/// <summary>One animation of the mission panel, waiting for those before it.</summary>
/// <param name="Action">Runs just before the animation.</param>
/// <param name="SetRunnableResultState">Puts the animation where it would end, when it is not played.</param>
public sealed record RunnableCommand(
    Action<IMission>? Action, AbstractRunnable Runnable, Action SetRunnableResultState, IMission Mission);
