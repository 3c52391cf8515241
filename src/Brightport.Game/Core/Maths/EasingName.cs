/*
 * Names the easings that EasingMap pairs with engine functions; a new name needs an entry there.
 */
namespace Brightport.Game.Core.Maths;

public enum EasingName
{
    EaseLinear,
    EaseIn,
    EaseInStrong,
    EaseOut,
    EaseOutStrong,
    EaseInOut,
    EaseInOutStrong,
    EaseInBack,
    EaseOutBack,
    EaseInOutBack,
    EaseSpring,
    EaseBounce,
    EaseWobble,
}
