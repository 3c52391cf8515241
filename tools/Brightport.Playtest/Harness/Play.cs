namespace Brightport.Playtest.Harness;

/// <summary>
/// A script that proves something by playing the real game with keys and pointer. It may arrange its start; after that
/// it never calls the code that it is proving. It should hold on any seed.
/// </summary>
public abstract class Play : Script;
