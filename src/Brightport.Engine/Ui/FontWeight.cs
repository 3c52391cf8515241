/*
 * Names four text weights in ascending order, numbered 0 to 3.
 */
namespace Brightport.Engine.Ui;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
