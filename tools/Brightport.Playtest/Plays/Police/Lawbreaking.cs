using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Animation.Humans;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.World.Interactions;

namespace Brightport.Playtest.Plays.Police;

/// <summary>What it takes to be wanted: a gun, and passers-by to use it on.</summary>
internal static class Lawbreaking
{
    /// <summary>Who is further off is left alone: those who flee are not run after.</summary>
    private const float Reach = 30f;
    private const float StrideSeconds = 1.5f;
    private const int ShotsAtOne = 20;
    private const float BetweenShots = 0.35f;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    public static bool IsWanted => Manager.Core.WantedState.IsActive;

    public static int Level => Manager.Core.WantedState.Level;

    /// <summary>
    /// Where the chest is seen, as a player aims: a fixed height over the feet passed over the head of somebody who
    /// staggered or crouched under the first shots, and a fleeing passer-by was hit twice in twenty.
    /// </summary>
    public static Vector3 ChestOf(HumanBotUnit person) => Bones.Get(person.Model, Bones.Chest).Position;

    extension(ScriptedPlayer player)
    {
        public void ArmWithPistol()
        {
            var pistol = ItemCatalog.Current.Weapons.Pistol;
            player.StartWith(pistol, spare: 240);
            player.Draw(pistol);
        }

        /// <summary>Shoots the nearest passer-by until they fall; false when nobody fell.</summary>
        public bool ShootAPasserBy(Func<bool> enough)
        {
            var victim = player.NearestPasserBy(Reach);
            if (victim is null)
            {
                player.HeadFor(player.NearestPasserBy(float.MaxValue));
                return false;
            }

            for (var shot = 0; shot < ShotsAtOne && !victim.IsDead && victim.IsSpawned; shot++)
            {
                player.LookAt(ChestOf(victim));
                player.Press(Actions.Fire);
                player.Game.Seconds(BetweenShots);
            }

            player.Press(Actions.Reload);
            for (var wait = 0f; wait < 1.5f && !enough(); wait += 0.1f)
            {
                player.Game.Seconds(0.1f);
            }

            return victim.IsDead;
        }

        /// <summary>The bundles that victims have dropped, nearest first.</summary>
        public IEnumerable<PickupItem> MoneyNearby() =>
            Pickups().OrderBy(money => Vector3.Distance(money.Owner.Position, player.Feet));

        /// <summary>
        /// A victim who fell on their money is in the way of it: E takes hold of them instead, and the player throws them
        /// off it first.
        /// </summary>
        public void PickUp(PickupItem money)
        {
            player.WalkTo(() => money.Owner.Position, within: 1.2f);
            for (var tries = 0; tries < 5 && money.Owner.IsActive && money.TotalAmount > 0; tries++)
            {
                player.LookAt(money.Owner.Position);
                player.Game.Seconds(0.2f);
                player.Press(Actions.Interact);
                player.Game.Seconds(0.3f);
                if (player.Sees(WordIDs.prompt_throw))
                {
                    player.Face(player.Heading + 90f);
                    player.Press(Actions.Throw);
                    player.Game.Seconds(0.5f);
                }
            }
        }

        public HumanBotUnit? NearestOfficer() => Manager.SpawnManager.Npc.All
            .Where(person => person.IsSpawned && person.IsActive() && person.Template.UnitType == UnitType.Police)
            .MinBy(person => Vector3.Distance(person.Position, player.Feet));

        public HumanBotUnit? NearestPasserBy(float within) => Manager.SpawnManager.Npc.All
            .Where(person => person.IsSpawned && person.IsActive() && person.Template.UnitType == UnitType.Civilian)
            .Where(person => MathF.Abs(person.Position.Y - player.Feet.Y) < 2f && Vector3.Distance(person.Position, player.Feet) < within)
            .MinBy(person => Vector3.Distance(person.Position, player.Feet));

        /// <summary>A few steps towards someone further off; with nobody about, a moment's wait.</summary>
        private void HeadFor(HumanBotUnit? person)
        {
            if (person is not null)
            {
                player.Face((person.Position - player.Feet).Heading);
                player.Hold(Actions.Forward);
            }

            player.Game.Seconds(StrideSeconds);
            player.Release(Actions.Forward);
        }
    }

    private static IEnumerable<PickupItem> Pickups() => App.Stage.FindAll<PickupItem>()
        .Where(pickup => pickup.Owner.IsActive && pickup.Item == ItemCatalog.Current.Money && pickup.TotalAmount > 0 &&
            pickup.Owner.Name == "Money");
}
