using Brightport.Engine.Ui.Maps;

namespace Brightport.Game.Progression.Memes;

/// <param name="Cards">Its direct children are the cards in the world.</param>
/// <param name="HintZone">Starts inactive, and has a radius of 1 at a scale of 1.</param>
/// <param name="HintIcon">Starts inactive.</param>
public sealed record MemesHintBindings(SceneObject Cards, SceneObject HintZone, MapEntity HintIcon);
