using Brightport.Engine.Animation;
using Brightport.Game.Items.Hands;
using Brightport.Game.Items.Weapons;
using static Brightport.Engine.Animation.Channels;

namespace Brightport.Content.Weapons;

/// <summary>How the hands move. Turns are pitch, yaw and roll; a negative pitch lifts a muzzle.</summary>
internal static class HandClips
{
    /// <summary>The bone of the item together with both arms.</summary>
    public const string Held = "Held";

    public const string Slide = "Slide";
    public const string Magazine = "Magazine";
    public const string LeftHand = "Left hand";
    public const string RightHand = "Right hand";

    /// <summary>The bone above all hand items.</summary>
    public const string Bob = "Hands bob";

    private const string BobState = FirstPersonItemHeadbob.StateParameter;

    private static readonly AnimationClip Idle = new(Gun.IdleAnimation, 3.2f, loops: true)
    {
        new BoneMotion(Held) { Move = Swing(new(0f, 0.001f, 0.003f)) },
    };

    private static readonly AnimationClip Walk = Stride(nameof(Walk), 0.9f, 0.004f, Vector3.Zero);
    private static readonly AnimationClip Run = Stride(nameof(Run), 0.64f, 0.009f, new(4f, -7f, 4f));

    public static AnimationGraph Headbob { get; } = new()
    {
        { new AnimationClip("Still", 1f, loops: true), BobState, FirstPersonItemHeadbob.IdleState },
        { Dip(FirstPersonItemHeadbob.JumpClip, seconds: 0.4f, depth: 0.02f), BobState, FirstPersonItemHeadbob.JumpState, 0.05f },
        { Dip(FirstPersonItemHeadbob.LandClip, seconds: 0.3f, depth: 0.04f), BobState, FirstPersonItemHeadbob.LandState, 0.04f },
    };

    /// <summary>A straight right, while the left draws back to guard.</summary>
    public static AnimationClip Punch { get; } = new(Weapon.FireAnimation, 0.42f)
    {
        new BoneMotion(RightHand)
        {
            Move = Via((0.1f, new(0.01f, -0.01f, -0.04f)), (0.3f, new(-0.14f, 0.14f, 0.2f)), (0.42f, new(-0.13f, 0.13f, 0.18f))),
            Turn = Via((0.3f, new(0f, 8f, 12f))),
        },
        new BoneMotion(LeftHand) { Move = Via((0.3f, new(-0.03f, -0.04f, -0.08f))) },
        Started,
        Hit(0.12f),
    };

    /// <summary>Back over the shoulder, then flat across the view.</summary>
    public static AnimationClip BatSwing { get; } = new(Weapon.FireAnimation, 0.7f)
    {
        new BoneMotion(Held)
        {
            Move = Via((0.16f, new(0.12f, 0.02f, 0f)), (0.46f, new(-0.36f, 0.02f, 0.08f)), (0.7f, new(-0.22f, -0.14f, 0f))),
            Turn = Via((0.16f, new(-10f, 5f, -45f)), (0.46f, new(0f, -115f, -62f)), (0.7f, new(10f, -70f, -30f))),
        },

        // The fists turn on the handle, which keeps the elbows down and out of the view.
        new BoneMotion(RightHand) { Turn = Via((0.14f, Vector3.Down * 25f), (0.5f, Vector3.Down * 10f)) },
        new BoneMotion(LeftHand) { Turn = Via((0.12f, Vector3.Down * 80f), (0.5f, Vector3.Down * 70f)) },
        Started,
        Hit(0.21f),
    };

    /// <summary>A grenade leaves the way the hand faces, so the hand is level as it lets go.</summary>
    public static AnimationClip Lob { get; } = new(Weapon.FireAnimation, 0.8f)
    {
        new BoneMotion(Held)
        {
            Move = Via((0.2f, new(0.1f, 0.12f, -0.14f)), (0.36f, new(-0.07f, 0.17f, 0.2f)), (0.7f, OutOfView), (1f, OutOfView)),
            Turn = Via((0.2f, new(-35f, 10f, 0f)), (0.32f, Vector3.Zero), (0.4f, Vector3.Zero), (0.7f, new(20f, -15f, 0f))),
        },
        Started,
        Hit(0.27f),
    };

    /// <summary>From the wrist, backhand.</summary>
    public static AnimationClip Flick { get; } = new(Weapon.FireAnimation, 0.48f)
    {
        new BoneMotion(Held)
        {
            Move = Via((0.18f, new(-0.14f, 0.03f, -0.06f)), (0.42f, new(0f, 0.08f, 0.2f)), (0.85f, OutOfView), (1f, OutOfView)),
            Turn = Via((0.18f, new(0f, -45f, 25f)), (0.42f, new(0f, 15f, 35f))),
        },
        Started,
        Hit(0.17f),
    };

    /// <summary>The kick, then the tube dips so that the next rocket comes out of view.</summary>
    public static AnimationClip Launch { get; } = new(Weapon.FireAnimation, 1.45f)
    {
        new BoneMotion(Held)
        {
            Move = Via((0.04f, new(0f, 0.015f, -0.11f)), (0.3f, Vector3.Zero), (0.6f, Lowered), (1f, Lowered)),
            Turn = Via((0.05f, new(-8f, 0f, 3f)), (0.3f, Vector3.Zero), (0.6f, new(24f, -10f, 10f)), (1f, new(24f, -10f, 10f))),
        },
    };

    private static Vector3 OutOfView => new(0f, -0.28f, -0.05f);

    private static Vector3 Lowered => new(0.02f, -0.12f, -0.06f);

    private static ClipEvent Started => ClipEvent.On<WeaponAnimatorEvents>(0f, events => events.OnAttackStarted());

    /// <param name="kick">How far the gun jumps back.</param>
    /// <param name="climb">By how many degrees the muzzle rises.</param>
    public static AnimationClip Recoil(float seconds, float kick, float climb) => new(Weapon.FireAnimation, seconds)
    {
        new BoneMotion(Held) { Move = Via((0.16f, Vector3.Back * kick)), Turn = Via((0.2f, new(-climb, 0f, climb * -0.2f))) },
        new BoneMotion(Slide) { Move = Via((0.1f, Vector3.Back * 0.035f), (0.45f, Vector3.Zero)) },
    };

    /// <summary>The gun is tipped over, the left hand changes the magazine, and the slide is worked.</summary>
    /// <param name="reach">From where the left hand rests to where it holds the magazine.</param>
    public static AnimationClip Reload(float seconds, Vector3 reach)
    {
        Vector3 lifted = new(-0.04f, 0.06f, 0.02f), tipped = new(-18f, -22f, -32f), away = new(0f, -0.34f, -0.06f);
        return new AnimationClip(nameof(Reload), seconds)
        {
            new BoneMotion(Held)
            {
                Move = Via((0.14f, lifted), (0.44f, lifted), (0.5f, lifted + Vector3.Up * 0.018f), (0.75f, lifted * 0.6f)),
                Turn = Via((0.14f, tipped), (0.52f, tipped), (0.72f, new(-8f, -12f, 12f))),
            },
            new BoneMotion(Magazine) { Move = Via((0.08f, Vector3.Zero), (0.24f, away), (0.3f, away), (0.47f, Vector3.Zero)) },
            new BoneMotion(LeftHand)
            {
                Move = Via(
                    (0.08f, reach), (0.24f, reach + away), (0.3f, reach + away), (0.47f, reach), (0.56f, reach),
                    (0.8f, Vector3.Zero)),
            },
            new BoneMotion(Slide) { Move = Via((0.66f, Vector3.Zero), (0.74f, Vector3.Back * 0.04f), (0.79f, Vector3.Zero)) },
        };
    }

    public static AnimationGraph ForGun(AnimationClip fire, AnimationClip reload) => new()
    {
        { Idle, Gun.StateParameter, (int)GunState.Idle },
        { fire, Gun.StateParameter, (int)GunState.Fire },
        { reload, Gun.StateParameter, (int)GunState.Reload, 0.05f },
        { Walk, Gun.StateParameter, (int)GunState.Walk },
        { Run, Gun.StateParameter, (int)GunState.Run, 0.25f },
    };

    public static AnimationGraph ForMelee(AnimationClip fire) => new()
    {
        { Idle, Melee.StateParameter, (int)MeleeState.Idle },
        { Run, Melee.StateParameter, (int)MeleeState.Run, 0.25f },
        { fire, Melee.StateParameter, (int)MeleeState.Fire },
    };

    /// <summary>A throw ends out of view, and the hand comes back with the next projectile as the clip fades.</summary>
    public static AnimationGraph ForThrowing(AnimationClip fire) => new()
    {
        { Idle, Throwing.StateParameter, Throwing.IdleAnimationState, 0.25f },
        { Run, Throwing.StateParameter, Throwing.RunAnimationState, 0.25f },
        { fire, Throwing.StateParameter, Throwing.FireAnimationState },
        { Walk, Throwing.StateParameter, Throwing.WalkingAnimationState, 0.25f },
    };

    private static ClipEvent Hit(float seconds) => ClipEvent.On<WeaponAnimatorEvents>(seconds, events => events.OnAttackHit());

    /// <summary>From rest, through the keys, and back to rest unless the last key is at the very end.</summary>
    private static Channel Via(params (float Phase, Vector3 Value)[] keys) =>
        Keys([(0f, Vector3.Zero), .. keys, (1f, keys[^1].Phase < 1f ? Vector3.Zero : keys[^1].Value)]);

    /// <summary>A figure of eight, as long as two of the player's steps.</summary>
    private static AnimationClip Stride(string name, float seconds, float bounce, Vector3 carry)
    {
        var rise = Swing(Vector3.Up * bounce, cycles: 2, center: Vector3.Down * bounce);
        var sway = Swing(Vector3.Right * (bounce * 1.6f));
        return new AnimationClip(name, seconds, loops: true)
        {
            new BoneMotion(Held) { Move = phase => rise(phase) + sway(phase), Turn = Swing(carry * 0.25f, center: carry) },
        };
    }

    private static AnimationClip Dip(string name, float seconds, float depth) => new(name, seconds)
    {
        new BoneMotion(Bob) { Move = Via((0.3f, Vector3.Down * depth)) },
    };
}
