using Brightport.Engine.Ui.Art;

namespace Brightport.Game.Progression.Memes;

/// <summary>
/// A picture that pops up when a voice reaction carries it, with a line under it that says what it means. It is no part
/// of the card collection.
/// </summary>
public sealed record MemeInfo(Sprite MemeImage, WordIDs Caption);
