namespace Brightport.Game.Text;

/// <summary>
/// Every text that a player reads. The names are the look-up keys and go to analytics as they stand. Each area counts on
/// from a number of its own.
/// </summary>
public enum WordIDs
{
    // Common
    free = 1,
    level_num,
    cards_collected,
    stunt_drift,
    stunt_jump,
    shop_not_enough_money = 15,
    track_start = 795,
    track_finish = 796,
    track_checkpoint = 797,

    // Menu, consent and loader (1000)

    // Settings (1200)

    // Adverts and game services (1400)

    // Heads-up display and controls (1600)

    // Items and weapons (2000)

    // Shops and interactions (2400)

    // Vehicles and stunts (2800)

    // Places (3000)

    // Police, prison and hospital (3400)

    // Feedback and levels (3600)

    // Achievements (3800)

    // Cards (4000)

    // Homes and garages (4400)

    // Map (4600)

    // Orders and the taxi (5000)

    // Ambulance (5200)

    // Bounty hunter (5400)

    // Kitchen (5600)

    // Missions (6000)

    // Dialogue (7000)

    // Cut-scenes (8000)

    // Developer tools (9000)
}
