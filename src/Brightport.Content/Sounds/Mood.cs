/*
 * Names the moods of a voice; their numbers enter the seed in Babble.Say, so reordering them
 * changes its draws.
 */
namespace Brightport.Content.Sounds;

public enum Mood
{
    Chatty,
    Asking,
    Happy,
    Angry,
    Scared,
    Hurt,
    Dying,
}
