/*
 * Carries the minimap together with its navigation arrow, which may be null.
 */
using Brightport.Engine.Ui.Maps;

namespace Brightport.Game.Map;

public readonly record struct MiniMapBindings(MiniMap Minimap, NavigationArrow? Arrow);
