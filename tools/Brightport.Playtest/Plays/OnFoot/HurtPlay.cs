/*
 * Hurts the player in three ways and checks how the display reports each one. Run sets up a fall,
 * a barrel's explosion and a stay under water in turn, and hands each to Suffer, which waits for
 * health to drop, checks the named cause, the pointer and the health bar, and then heals. Every
 * round starts from full health because the one before ended with healing.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Screens.Hud;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Playtest.Plays.OnFoot;

/// <summary>A fall, a blast and the sea each hurt and show on the display with what did it, and healing makes it good.</summary>
public sealed class HurtPlay : Play
{
    private const int FullHealth = 100;

    private int Health => Player.Body.HealthManager.Health;

    protected override void Run()
    {
        Player.StartPlaying();
        var yard = CityPlan.Shared.Sites.GunShop;
        Player.StartAt(yard.BlastPit.ToWorld(new Pose(new Vector3(0f, 9f, 12f))));
        Suffer("fall", WordIDs.harm_fall, seconds: 3f);

        // The barrel is lit for the player, who walks up to watch.
        var barrel = Late.Bound(App.Stage.FindAll<ExplosionObserver>()
            .MinBy(each => Vector3.Distance(each.Owner.Position, yard.BlastPit.Position))).Owner;
        // Stops 6.5 from the barrel, near enough to be hurt by the blast, before it is damaged.
        Player.WalkTo(barrel, within: 6.5f);
        Game.Hurt(barrel.Get<IDamage>(), FullHealth);
        Seconds(0.8f);
        Shot("burning");
        Suffer("blast", WordIDs.harm_blast, seconds: 1f, pointsAt: barrel.Position);

        Player.StartAt(new Pose(new Vector3(Island.PierHead.Max.X + 30f, Island.WaterLine - 2f, Island.PierHead.Min.Y)));
        Player.HoldFor(Actions.Forward, 0.5f);
        // Half a second under water must not hurt yet; it also confirms the full health that
        // Suffer needs at its start.
        ExpectEqual(Health, FullHealth);
        Suffer("drowning", WordIDs.harm_drowning, seconds: 15f);
    }

    /// <param name="pointsAt">Where the cue must point; nowhere when it is null.</param>
    private void Suffer(string harm, WordIDs cause, float seconds, Vector3? pointsAt = null)
    {
        var (bar, flash) = (Find<HealthBar>(), Find<PlayerDamageScreenGFX>());
        // Takes any health below full as the harm, so the player must be at full health when this
        // is called.
        Until(() => Health < FullHealth, seconds);
        Seconds(0.2f);
        Expect(Health > 0 && flash.Image.Enabled && bar.Slider.Value < 1f, $"the {harm} shows");
        Expect(Player.Sees(cause), $"the {harm} is named");
        // The pointer must show for the blast, which has a source, and stay hidden for the fall
        // and the drowning, which pass null.
        ExpectEqual(flash.Cue.Pointer.IsVisible, pointsAt is not null, $"a pointer for the {harm} only if it came from one side");
        if (pointsAt is { } source)
        {
            // Turned away from it, the arrow follows.
            Player.Face((source - Player.Feet).Heading + 90f);
            Seconds(0.1f);
            var (arrow, middle) = (Late.Bound(App.Ui.Find("Harm arrow")).ScreenCentre, flash.Cue.Pointer.ScreenCentre);
            var ring = flash.Cue.Pointer.ScreenRect.Size.Y / 2f;
            // Facing 90 degrees clockwise of the source puts it on the left. With a ring radius of
            // 100, the arrow must sit more than 75 left of the middle and less than 15 above or
            // below it.
            Expect(arrow.X < middle.X - 0.75f * ring && MathF.Abs(arrow.Y - middle.Y) < 0.15f * ring, $"the arrow to point left, at {arrow}");
        }

        Shot(harm);
        Seconds(0.25f);
        // The bar has had time to settle by now, so it must match the health: 60 of 100 gives 0.6.
        ExpectNear(bar.Slider.Value, Health / (float)FullHealth, 0.001f);

        Game.Heal(FullHealth, EffectName.HealingExplosion);
        Seconds(0.25f);
        Shot($"healed-after-{harm}");
        Seconds(0.2f);
        Expect(bar.Slider.Value == 1f && bar.Owner.LocalScale == Vector3.One && !flash.Image.Enabled, "the display is at rest");
    }
}
