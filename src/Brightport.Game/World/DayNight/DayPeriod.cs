/*
 * Names the periods by which lighting settings and listeners tell the time of day.
 */
namespace Brightport.Game.World.DayNight;

public enum DayPeriod
{
    Day = 0,
    Evening = 1,
    Night = 2,
}
