/*
 * Plays the effects one after another at the range, counting the sounds that start through a
 * handler on the audio. Each must wake its own object and raise the count, and the next begins
 * only after that object is inactive again.
 */
using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.World.Effects;

namespace Brightport.Playtest.Plays.World;

/// <summary>Every effect in turn, on the range: each is heard, and goes back to sleep when it is over.</summary>
public sealed class EffectsPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        var spot = CityPlan.Shared.Sites.GunShop.FiringLine.ToWorld(new Pose(new Vector3(-15f, 0f, 14f)));
        Player.StartAt(spot);
        var heard = 0;
        App.Audio.Started += (_, _) => heard++;
        var game = Find<GameManager>();
        foreach (var name in Enum.GetValues<EffectName>().Where(name => name != EffectName.None))
        {
            var player = Late.Bound(game.Owner.FindNamed(name.ToString()));
            var isBlast = player.Get<EffectPlayer>().Flash is not null;
            // Effects with a flash are set 11 ahead of the player, the others 3.5.
            var place = spot.ToWorld(new Vector3(0f, 1.1f, isBlast ? 11f : 3.5f));
            // The count runs on across effects, so only a rise above this value shows a new sound.
            var before = heard;
            game.EffectsManager.PlayEffect(name, place, isBlast ? default : Quaternion.Look(-spot.Forward));
            Seconds(0.17f);
            Expect(player.IsActive && heard > before, $"{name} plays");
            Shot(name.ToString());
            Until(() => !player.IsActive, seconds: 5f);
        }
    }
}
