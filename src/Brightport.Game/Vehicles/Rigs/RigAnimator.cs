using Brightport.Engine.Tweens;
using Brightport.Game.Core;
using Brightport.Game.Population.Units;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Vehicles.Rigs;

/// <summary>
/// The hop with which people get into a vehicle and out of it. Nothing cancels one, so an actor must not be released
/// before the last callback has run.
/// </summary>
public sealed class RigAnimator(GameManager gameManager, RigAnimatorSettings settings)
{
    private EffectsManager EffectsManager { get => Late.Bound(field); set; }

    public void Init(EffectsManager effectsManager) => EffectsManager = effectsManager;

    /// <summary>The actor takes the place and pose of the walker, and floats to where the seat is as it takes off.</summary>
    public void VehicleBoarding(
        HumanBotUnit bot, HumanActorUnit actor, RigUniversal seatRig, Action? onStartRigging, Action? onCompleteRigging)
    {
        actor.Transform.Pose = bot.Brain.Owner.Pose;
        gameManager.StartRoutine(Boarding(bot.Brain.Owner, actor, seatRig, onStartRigging, onCompleteRigging));
    }

    public void VehicleUnBoarding(
        HumanBotUnit npc, HumanActorUnit actor, Vector3 finishPosition, Quaternion finishRotation, Action? onPosingComplete) =>
        AnimateUnBoarding(actor, npc, finishPosition, finishRotation, onPosingComplete);

    /// <summary>The actor ends in the pose of the walker, for the caller to swap the two.</summary>
    public void AnimateUnBoarding(
        HumanActorUnit actor, HumanBotUnit npc, Vector3 finishPosition, Quaternion finishRotation, Action? onPosingComplete)
    {
        Rise(actor, settings.UnBoardingHeightOffset, settings.UnBoardingRiseUpDuration, finishRotation, actor.SetRigWeight, () =>
        {
            actor.UnsetRig();
            Descend(actor, finishPosition, settings.UnBoardingFallDownDuration, Stand);
        });

        void Stand()
        {
            actor.SetPose(npc.Brain.Owner);
            Settle(actor, finishPosition, settings.UnBoardingRigDuration, actor.SetPoseWeight, onPosingComplete);
        }
    }

    public void PlayRiseEffect(Vector3 position) => EffectsManager.PlayEffect(settings.RiseEffect, position);

    public void PlaySeatEffect(Vector3 position) => EffectsManager.PlayEffect(settings.PopEffect, position);

    private IEnumerator<Wait> Boarding(
        SceneObject poseRoot, HumanActorUnit actor, RigUniversal seatRig, Action? onStartRigging, Action? onCompleteRigging)
    {
        actor.Stop();
        actor.SetFallingLoop();
        actor.SetPose(poseRoot);
        yield return Wait.NextFrame;

        actor.Play();
        var seat = seatRig.Pivot.Pose;
        Rise(actor, settings.BoardingHeightOffset, settings.BoardingRiseUpDuration, seat.Rotation, actor.SetPoseWeight, () =>
            Descend(actor, seat.Position, settings.BoardingFallDownDuration, Sit));

        void Sit()
        {
            onStartRigging?.Invoke();
            actor.SetRig(seatRig);
            Settle(actor, seat.Position, settings.BoardingRigDuration, actor.SetRigWeight, onCompleteRigging);
        }
    }

    /// <param name="setWeight">Gets the weight, from 1 to 0, of the pose that is being left.</param>
    private void Rise(HumanActorUnit actor, float height, float seconds, Quaternion facing, Action<float> setWeight, Action then)
    {
        var start = actor.Transform.Pose;
        var top = new Pose(start.Position + Vector3.Up * height, facing);
        PlayRiseEffect(start.Position);
        App.Tweens.Value(actor.Transform, 0f, 1f, Lift, new TweenOptions(seconds, Ease.InOut) { OnComplete = then });

        void Lift(float share)
        {
            setWeight(1f - share);
            actor.Transform.Pose = Pose.Mix(start, top, share);
        }
    }

    private void Descend(HumanActorUnit actor, Vector3 goal, float seconds, Action then)
    {
        PlayRiseEffect(actor.Position);
        PoseTweens.Position.To(actor.Transform, goal, new TweenOptions(seconds, Ease.InOut) { OnComplete = then });
    }

    /// <param name="setWeight">Gets the weight, from 0 to 1, of the pose that is being taken.</param>
    private void Settle(HumanActorUnit actor, Vector3 place, float seconds, Action<float> setWeight, Action? then)
    {
        setWeight(0f);
        PlaySeatEffect(place);
        App.Tweens.Value(actor.Transform, 0f, 1f, setWeight, new TweenOptions(seconds, Ease.Out) { OnComplete = then });
    }
}
