/*
 * Pairs each save icon in the stage with the single respawn point that has its id, then checks how
 * far apart they are and how high the icon hangs over the ground at that point.
 */
using Brightport.Content.Templates;
using Brightport.Engine.Physics;
using Brightport.Game.Player;
using Brightport.Game.World.Interactions.SavePoints;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Gameplay;

public sealed class SavePointTests : IDisposable
{
    private const float EyeHeight = 1.75f;

    private readonly GameplayRun _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>Waking inside it would save again at once; standing in it must leave the view clear.</summary>
    [Fact]
    public void EverySaveIconWakesThePlayerOutsideItAndFloatsAboveTheirEyes()
    {
        var points = App.Stage.FindAll<PlayerRespawnPoint>();
        var icons = App.Stage.FindAll<InteractiveSaveIcon>();
        Assert.NotEmpty(icons);
        Assert.All(icons, icon =>
        {
            var trigger = icon.Owner.Get<SphereCollider>();
            var wake = Assert.Single(points, point => point.SpawnId == icon.WorldId);
            Assert.True(Vector3.Distance(wake.Owner.Position, icon.Owner.Position) > trigger.Radius + 1f, $"{icon} wakes in it");

            // The respawn point lies at the height of the player's centre, so that is taken off to
            // reach the ground. The icon's centre must then be at least 2.35 above it, yet low
            // enough for its sphere to reach down to the eyes.
            var ground = wake.Owner.Position.Y - PlayerTemplate.CentreHeight;
            Assert.InRange(icon.Owner.Position.Y - ground, EyeHeight + 0.6f, EyeHeight + trigger.Radius);
        });
    }
}
