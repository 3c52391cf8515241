namespace Brightport.Content.City.Plan.Sites;

/// <summary>The heart of the old town, under the clock tower.</summary>
public sealed class SquareSite : Site
{
    internal SquareSite(Lot lot)
        : base("Clock Square", lot)
    {
        Start = Stand(-7f, 1f, 8f);
        JobBoard = At(-13f, 13f, 160f, height: 1.6f);
        JobBoardReader = Stand(-12.3f, 11f, -20f);
        Fountain = Stand(-2f, 15f, ToStreet);
        FountainBasin = At(0f, 23f);
        TrainerSpot = Stand(7.5f, 14f, -40f);
        WhistleSpot = Stand(-12f, 21f);
        StopwatchSpot = Stand(-13f, 16.5f);
        FriendSpot = Stand(-4f, 31f, 160f);
        DropOff = Stand(0f, 3f, ToStreet);
    }

    /// <summary>On the paving at the front, a few steps from where a car draws up at the kerb.</summary>
    public Pose DropOff { get; }

    /// <summary>
    /// On the paving west of the fountain, where the Trainer dropped her whistle. Her kit lies on the side of the fountain
    /// nearer the square's front, so that a walk straight at either piece, from her, the stand or the other piece, and
    /// on to the Friend, goes round the basin, not into it.
    /// </summary>
    public Pose WhistleSpot { get; }

    /// <summary>South-west of the fountain, between it and the job board, where her stopwatch rolled.</summary>
    public Pose StopwatchSpot { get; }

    /// <summary>Behind the fountain, facing back across it towards the square.</summary>
    public Pose FriendSpot { get; }

    /// <summary>
    /// Between the fountain and the hot-dog stand, clear of the bench by the rim so that nothing stands between her and
    /// whoever comes from the fountain. She faces its middle, so that a player who climbs out anywhere on its rim and walks
    /// straight at her meets her eye: turned further round, she had her shoulder to those who came from its far side.
    /// </summary>
    public Pose TrainerSpot { get; }

    /// <summary>Where a new game begins, with the fountain, the clock tower and downtown in view.</summary>
    public Pose Start { get; }

    /// <summary>The middle of the board's face, 2.6 m wide and 1.5 m high, facing its reader.</summary>
    public Pose JobBoard { get; }

    public Pose JobBoardReader { get; }

    /// <summary>In front of the fountain.</summary>
    public Pose Fountain { get; }

    /// <summary>The middle of the fountain, on the ground. Its basin is 5 m across the rim and 0.55 m high.</summary>
    public Pose FountainBasin { get; }
}
