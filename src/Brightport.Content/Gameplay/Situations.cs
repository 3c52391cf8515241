namespace Brightport.Content.Gameplay;

/// <summary>What the player may be doing when a screen shows.</summary>
[Flags]
public enum Situations
{
    Walking = 1 << 0,
    Driving = 1 << 1,
    BeforePrison = 1 << 2,
    InPrison = 1 << 3,
    OutPrison = 1 << 4,
    BeforeHospital = 1 << 5,
    InHospital = 1 << 6,
    OutHospital = 1 << 7,
    PresentProperty = 1 << 8,
    OverviewProperty = 1 << 9,
    Dialogue = 1 << 10,
    Cinematic = 1 << 11,
    Exploring = Walking | Driving,
    Always = (Cinematic << 1) - 1,
}
