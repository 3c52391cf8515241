/*
 * Picks the eyes, and some mouths, that the critters get.
 */
namespace Brightport.Content.Memes;

internal enum Expression
{
    Keen,
    Shocked,
    Cross,
    Unimpressed,
    Sad,
    Asleep,
    Dazed,
}
