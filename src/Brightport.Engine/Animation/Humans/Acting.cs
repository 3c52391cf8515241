namespace Brightport.Engine.Animation.Humans;

public enum Gait
{
    Stand,
    Walk,
    Run,
    Flee,
}

/// <summary>What the arms are ready for, whatever the legs do.</summary>
public enum Stance
{
    None,
    Fists,
    Pistol,
    Rifle,
}

/// <summary>The parameters through which a person's animator is told what to show.</summary>
public static class Acting
{
    /// <summary>A <see cref="Humans.Gait"/>.</summary>
    public const string Gait = "Gait";

    /// <summary>Which idle is shown while standing, from 1.</summary>
    public const string Idle = "Idle";

    /// <summary>The emote that is shown while standing, from 1. It goes back to 0 when the emote ends.</summary>
    public const string Emote = "Emote";

    /// <summary>While 1, an emote repeats.</summary>
    public const string EmoteLoops = "EmoteLoops";

    /// <summary>A <see cref="Humans.Stance"/>.</summary>
    public const string Stance = "Stance";

    /// <summary>A trigger: one blow or shot, to suit the stance.</summary>
    public const string Attack = "Attack";

    /// <summary>A trigger: a flinch, chosen by <see cref="HitIndex"/>.</summary>
    public const string Hit = "HitExtended";

    /// <summary>From 1 to <see cref="HitCount"/>.</summary>
    public const string HitIndex = "HitIndexExtended";

    public const int HitCount = 3;
    public const int TalkingIdle = 5;
    public const int HandsUpIdle = 6;

    /// <summary>Metres a second at which the walk's feet do not slide.</summary>
    public const float WalkSpeed = 1.4f;

    public const float RunSpeed = 4.5f;
}
