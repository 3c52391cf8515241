using Brightport.Game.Items;
using Brightport.Game.World;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>The map marker of a mission's place, hidden once that item comes or goes.</summary>
public sealed record MapMarkerItemObject(WorldId Marker, ItemObject Item);
