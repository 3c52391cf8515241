/*
 * Travels with each line to OnShow; DialogueItemData starts from Mission.
 */
namespace Brightport.Game.Story.Dialogue;

public enum DialogueType
{
    None,
    Mission,
}
