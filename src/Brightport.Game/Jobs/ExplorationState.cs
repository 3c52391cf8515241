using Brightport.Game.Core;

namespace Brightport.Game.Jobs;

/// <summary>The player has no job.</summary>
public sealed class ExplorationState : BaseState;
