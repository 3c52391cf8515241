/*
 * Numbers the languages from zero without gaps, as indexes into a word's texts.
 */
namespace Brightport.Engine.Localisation;

public enum Language
{
    English,
    Spanish,
}
