using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Items.Hands;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Movement;

namespace Brightport.Game.Items.Weapons;

/// <summary>What guns, melee and throwing weapons share. Activating one draws it, and deactivating holsters it.</summary>
public abstract class Weapon : Component, ISubscriber
{
    public const string FireAnimation = "Fire";

    /// <summary>Seconds after a landing before the arms swing to a run again.</summary>
    protected const float LandTimerDelay = 0.2f;

    protected ItemManager ItemManager => field ??= Late.Bound(Owner.FindInParents<ItemManager>());

    protected WeaponStats WeaponStats => field ??= Owner.Get<WeaponStats>();

    protected WeaponObject WeaponItem => Late.Bound(WeaponStats.WeaponItem);

    protected InputManager Hub => ItemManager.InputManager;

    protected PlayerController Player => ItemManager.PlayerController;

    protected Label AmmunitionText => ItemManager.UIReference.FPItemInfoUI.TotalAmmunition;

    protected bool IsWalkingUpright => IsUprightOnGround && Player.PlayerState.Walking;

    protected bool IsRunningUpright => IsUprightOnGround && Player.PlayerState.Running;

    private bool IsUprightOnGround => !Player.PlayerState.Crouching && Player.Collisions.IsGrounded;

    public abstract void Subscribe();

    public abstract void Unsubscribe();

    protected static IEnumerator<Wait> NextFrame(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }

    protected void ShowItemFrame(bool withAmmunition)
    {
        var frame = ItemManager.UIReference.FPItemInfoUI;
        frame.Owner.SetActive(true);
        frame.ItemIcon.Sprite = WeaponItem.ItemIcon;
        AmmunitionText.SetActive(withAmmunition);
    }

    protected void PlaySound(AudioClip? clip) => ItemManager.AudioSource.PlayOneShot(clip);

    /// <summary>Sounds the attack, and starts its animation over.</summary>
    protected void PlayAttack(Animator animator, string parameter, int state)
    {
        PlaySound(WeaponItem.FireSFX);
        animator.SetInteger(parameter, state);
        animator.Play(FireAnimation);
    }

    /// <summary>Counts a swing or a throw down, and says whether it goes on. Its end winds the timer up again.</summary>
    protected bool AdvanceAttack()
    {
        if (WeaponStats.CurrentFireTimer > 0f)
        {
            WeaponStats.CurrentFireTimer -= App.Clock.DeltaTime;
            return true;
        }

        WeaponStats.CurrentFireTimer = WeaponItem.TimeBetweenShots;
        return false;
    }
}
