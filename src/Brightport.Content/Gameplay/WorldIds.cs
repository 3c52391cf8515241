using Brightport.Game.World;

namespace Brightport.Content.Gameplay;

/// <summary>The places that are known by number. The numbers go into saved games: never change or reuse one.</summary>
public static class WorldIds
{
    public static WorldId Start { get; } = new(1);

    public static WorldId PrisonGate { get; } = new(2);

    public static WorldId HospitalDoor { get; } = new(3);

    /// <summary>In the order of the plan's homes.</summary>
    public static IReadOnlyList<WorldId> Homes { get; } = [new(10), new(11)];

    /// <summary>In the order of the plan's garages.</summary>
    public static IReadOnlyList<WorldId> Garages { get; } = [new(20), new(21), new(22)];

    /// <summary>Inside the fountain's basin, where the story's first mission sends the player.</summary>
    public static WorldId FountainPool { get; } = new(100);

    /// <summary>What floats in the fountain once the player has been in it.</summary>
    public static WorldId FountainDuck { get; } = new(101);

    /// <summary>Where the Trainer waits for the player after the first jump.</summary>
    public static WorldId TrainerMeeting { get; } = new(102);

    /// <summary>In front of the hot-dog stand on Clock Square.</summary>
    public static WorldId SquareHotDogs { get; } = new(103);

    /// <summary>The Trainer's whistle and stopwatch, lying about the square while the story asks for them.</summary>
    public static WorldId TrainersKit { get; } = new(104);

    public static WorldId WhistlePickup { get; } = new(105);

    public static WorldId StopwatchPickup { get; } = new(106);

    /// <summary>Where the Friend waits, behind the fountain.</summary>
    public static WorldId FriendMeeting { get; } = new(107);

    /// <summary>Where the meme card nearest the square lies.</summary>
    public static WorldId SquareCard { get; } = new(108);

    /// <summary>The city scanner's terminal at the look-out.</summary>
    public static WorldId ScannerTerminal { get; } = new(109);

    /// <summary>The next stretch of the track up to the look-out, which moves on as the player climbs.</summary>
    public static WorldId WayToTheLookout { get; } = new(110);

    /// <summary>The first bay of the taxi rank, where a taxi stands ready.</summary>
    public static WorldId RankTaxi { get; } = new(140);

    /// <summary>Inside the navy depot's yard, well past its restricted line.</summary>
    public static WorldId DepotYard { get; } = new(141);

    /// <summary>The first ambulance bay at the hospital.</summary>
    public static WorldId HospitalAmbulance { get; } = new(142);

    /// <summary>Where a shift in the pizzeria's kitchen begins.</summary>
    public static WorldId KitchenEntry { get; } = new(143);

    /// <summary>The first police car's bay at the station.</summary>
    public static WorldId StationPoliceCar { get; } = new(144);

    /// <summary>On the pavement beside the navy depot's gate, where the Friend dares the player in.</summary>
    public static WorldId FriendByTheDepot { get; } = new(145);

    /// <summary>On the pavement in front of the hospital, where the Trainer hears about the police.</summary>
    public static WorldId TrainerByTheHospital { get; } = new(146);

    /// <summary>On the pavement in front of the gun shop, where the Trainer sends the player to its benches.</summary>
    public static WorldId TrainerByTheGunShop { get; } = new(147);

    /// <summary>On the pavement in front of the gun shop, where the Friend brings news of the gang.</summary>
    public static WorldId FriendByTheGunShop { get; } = new(148);
}
