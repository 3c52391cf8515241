using Brightport.Game.World;

namespace Brightport.Content.Gameplay;

/// <summary>
/// The places of the story's action missions, numbered from 200 so as to keep clear of the rest of <see cref="WorldIds"/>.
/// The numbers go into saved games: never change or reuse one.
/// </summary>
public static class ActionWorldIds
{
    /// <summary>On the gun shop's range, where the gang has settled in.</summary>
    public static WorldId GangRange { get; } = new(200);

    /// <summary>Where each of the gang stands.</summary>
    public static IReadOnlyList<WorldId> GangSpots { get; } = [new(201), new(202), new(203)];

    /// <summary>The gang's car, in the sand pit behind the gun shop.</summary>
    public static WorldId OldBanger { get; } = new(210);

    /// <summary>The gang's van, in the street outside the gun shop.</summary>
    public static WorldId GangVan { get; } = new(220);

    /// <summary>The free bay of the police station's car park.</summary>
    public static WorldId PoliceBay { get; } = new(221);

    /// <summary>The start of the fun run; its children are the gates after it, in order.</summary>
    public static WorldId FunRun { get; } = new(230);

    /// <summary>In the pawn shop's back room, where the gang keeps the Friend.</summary>
    public static WorldId PawnShopBackRoom { get; } = new(240);

    /// <summary>Where each of the Friend's guards stands.</summary>
    public static IReadOnlyList<WorldId> PawnShopGuards { get; } = [new(241), new(242)];

    /// <summary>The front of the square, where the Friend is safe again.</summary>
    public static WorldId SquareDropOff { get; } = new(243);

    /// <summary>The gang's car across from the pawn shop's door, there from the van's hand-over until the fun run is done.</summary>
    public static WorldId GetawayCar { get; } = new(244);
}
