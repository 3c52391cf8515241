/*
 * Tells cinematics apart by value, CityScanner being 0 and Outro 2.
 */
namespace Brightport.Game.Story;

public enum Cinematic
{
    CityScanner,
    Intro,
    Outro,
}
