/*
 * Names the three scenes as constants fixed at compile time.
 */
namespace Brightport.Content;

public static class SceneNames
{
    public const string Bootstrap = "Bootstrap";
    public const string Menu = "Menu";
    public const string Gameplay = "Gameplay";
}
