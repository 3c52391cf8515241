/*
 * Lists three rendering levels in ascending order; the default value is Low.
 */
namespace Brightport.Engine.Rendering;

public enum Quality
{
    Low,
    Medium,
    High,
}
