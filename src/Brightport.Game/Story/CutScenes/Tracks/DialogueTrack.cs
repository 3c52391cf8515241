using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>The lines spoken in a cut-scene, each on the dialogue screen for as long as its clip lasts.</summary>
public sealed class DialogueTrack(string name, params DialogueClip[] clips) : Track(name, clips);
