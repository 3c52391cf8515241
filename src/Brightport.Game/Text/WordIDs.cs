/*
 * Numbers the game's texts. Ln casts a member to its int and looks the text up by that number,
 * while Strings also looks some up by name, so both the number and the name of a member matter. A
 * member without a number takes the one before it plus one, so a new member put in the middle of a
 * run shifts those after it, up to the next explicit number. Add new ones at the end of a run, and
 * keep each run short of the next area's start. Zero belongs to no member.
 */
namespace Brightport.Game.Text;

/// <summary>
/// Every text that a player reads. The names are the look-up keys and go to analytics as they stand. Each area counts on
/// from a number of its own.
/// </summary>
public enum WordIDs
{
    // Common
    free = 1,
    /// <summary>
    /// Counting from 1, this is 2. Strings.GetLevel passes it one parameter, so its text may use
    /// {0} only; a higher placeholder would make string.Format throw.
    /// </summary>
    level_num,
    /// <summary>
    /// Takes two parameters: {0} is the number collected and {1} the total.
    /// </summary>
    cards_collected,
    /// <summary>
    /// Strings takes the name of this member and of the next as text keys, through nameof.
    /// </summary>
    stunt_drift,
    stunt_jump,
    food_restore,
    /// <summary>
    /// The run before this ends at 6, so 7 to 14 are unused and this number has to be written out.
    /// </summary>
    shop_not_enough_money = 15,
    /// <summary>
    /// These three carry explicit numbers, so members added before them do not move them.
    /// </summary>
    track_start = 795,
    track_finish = 796,
    track_checkpoint = 797,

    // Key caps, menu and loader (1000)
    key_space = 1000,
    key_left_click,
    key_right_click,
    key_wheel,
    menu_play,
    menu_privacy,
    menu_rights,
    headline_town,
    headline_jobs,
    headline_police,
    headline_stunts,
    rights_game_title,
    rights_game,
    rights_typeface_title,
    rights_typeface,
    rights_libraries_title,
    rights_libraries,
    loading,
    hint_title,
    hint_taxi,
    hint_ambulance,
    hint_police,
    hint_stunts,
    hint_kitchen,
    hint_home,
    hint_cards,
    hint_mountain,
    hint_settings,

    // Consent and documents (1100)
    terms_title = 1100,
    /// <summary>
    /// 1101, one after the area's start; the run ends with save_failed_detail at 1129, well short
    /// of the settings at 1200.
    /// </summary>
    terms_intro,
    terms_point_fiction,
    terms_point_local,
    terms_point_adverts,
    terms_accept,
    terms_of_use,
    privacy_policy,
    consent_title,
    consent_intro,
    consent_ads,
    consent_ads_detail,
    consent_analytics,
    consent_analytics_detail,
    consent_save,
    page_close,
    privacy_sent_title,
    privacy_sent,
    privacy_stored_title,
    privacy_stored,
    privacy_choices_title,
    privacy_choices,
    terms_fiction_title,
    terms_fiction,
    terms_money_title,
    terms_money,
    terms_warranty_title,
    terms_warranty,
    save_failed_title,
    save_failed_detail,

    // Settings (1200)
    settings_title = 1200,
    settings_quality,
    settings_quality_low,
    settings_quality_medium,
    settings_quality_high,
    settings_quality_low_detail,
    settings_quality_medium_detail,
    settings_quality_high_detail,
    settings_fps,
    settings_fps_30_detail,
    settings_fps_60_detail,
    settings_fps_120_detail,
    settings_shadows,
    settings_shadows_detail,
    settings_postprocess,
    settings_postprocess_detail,
    settings_sensitivity,
    settings_sensitivity_detail,
    settings_language,
    settings_language_detail,
    settings_on,
    settings_off,
    settings_english,
    settings_spanish,
    settings_done,

    // Adverts and game services (1400)
    advert_label = 1400,
    advert_countdown,
    advert_skip,
    /// <summary>
    /// Each advert takes four numbers in a row: shop, setup, punchline and small print. The pizza
    /// advert has 1403 to 1406 and the cars start at 1407.
    /// </summary>
    advert_pizza_shop,
    advert_pizza_setup,
    advert_pizza_punchline,
    advert_pizza_small_print,
    advert_cars_shop,
    advert_cars_setup,
    advert_cars_punchline,
    advert_cars_small_print,
    advert_hospital_shop,
    advert_hospital_setup,
    advert_hospital_punchline,
    advert_hospital_small_print,
    advert_taxi_shop,
    advert_taxi_setup,
    advert_taxi_punchline,
    advert_taxi_small_print,
    achievements_title,
    achievements_unlocked,
    /// <summary>
    /// Feats come in pairs, the title and then its count line, here 1421 and 1422. The last pair
    /// ends in a detail line instead.
    /// </summary>
    feats_taxi,
    feats_taxi_count,
    feats_ambulance,
    feats_ambulance_count,
    feats_hunter,
    feats_hunter_count,
    feats_kitchen,
    feats_kitchen_count,
    feats_money,
    feats_money_count,
    feats_killer,
    feats_killer_count,
    feats_prison,
    feats_prison_count,
    feats_hospital,
    feats_hospital_count,
    feats_home,
    feats_home_count,
    feats_vehicle,
    feats_vehicle_count,
    feats_gun,
    feats_gun_count,
    feats_mountain,
    feats_mountain_count,
    feats_jobs,
    feats_jobs_detail,
    leaderboards_title,
    leaderboards_intro,
    leaderboard_money,
    leaderboard_money_hint,
    leaderboard_stunt,
    leaderboard_stunt_hint,
    leaderboard_empty,

    // Heads-up display and controls (1600)
    hint_move = 1600,
    hint_look,
    hint_jump,
    hint_crouch,
    wanted_arrest,
    wanted_escaping,
    prompt_use,
    prompt_grab,
    prompt_take,
    prompt_open,
    prompt_close,
    prompt_enter,
    prompt_throw,
    inventory_title,
    inventory_hint,

    // Items and weapons (2000)
    item_money = 2000,
    /// <summary>
    /// Names and descriptions alternate from 2000, so in this area a name is even and its
    /// description is the odd number after it: item_fists is 2002 and its description 2003.
    /// </summary>
    item_money_description,
    item_fists,
    item_fists_description,
    item_bat,
    item_bat_description,
    item_pistol,
    item_pistol_description,
    item_rifle,
    item_rifle_description,
    item_grenade,
    item_grenade_description,
    item_rocket_launcher,
    item_rocket_launcher_description,
    item_shuriken,
    item_shuriken_description,
    item_pistol_ammo,
    item_pistol_ammo_description,
    item_rifle_ammo,
    item_rifle_ammo_description,
    item_grenade_ammo,
    item_grenade_ammo_description,
    item_rocket_ammo,
    item_rocket_ammo_description,
    item_shuriken_ammo,
    item_shuriken_ammo_description,

    // Shops and interactions (2400)

    // Vehicles and stunts (2800)
    hint_drive = 2800,
    hint_hand_brake,
    hint_boost,
    /// <summary>
    /// 2803. The flips below start afresh at 2900, which leaves room for more vehicle texts here.
    /// </summary>
    hint_get_out,

    // Flips (2900)
    stunt_front_flip = 2900,
    stunt_back_flip,
    stunt_barrel_roll_left,
    stunt_barrel_roll_right,
    stunt_spin_left,
    stunt_spin_right,

    // Places (3000)

    // Police, prison and hospital (3400)

    // Feedback and levels (3600)

    // Achievements (3800)

    // Cards (4000)

    // Homes and garages (4400)
    overview_next = 4400,
    /// <summary>
    /// 4401, the last of its area.
    /// </summary>
    overview_stop,

    // Map (4600)
    map_title = 4600,
    map_pan,
    map_mark,
    map_hint,
    map_hospital,
    map_police,
    map_prison,
    map_taxi,
    map_pizzeria,
    map_gun_shop,
    map_car_dealer,
    map_food,
    map_home,
    map_garage,
    map_square,
    map_goal,
    /// <summary>
    /// 4616, the highest number in use.
    /// </summary>
    map_your_mark,

    // Orders and the taxi (5000)

    // Ambulance (5200)

    // Bounty hunter (5400)

    // Kitchen (5600)

    // Missions (6000)

    // Dialogue (7000)

    // Cut-scenes (8000)

    // Developer tools (9000)
}
