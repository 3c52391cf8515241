using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Physics;
using Brightport.Game.Items;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Services.Adverts;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Playtest.Plays.Police;
using static Brightport.Playtest.Harness.Expecting;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Harness;

/// <summary>
/// What a new player gets up to between the lessons: a gun bought at the counter, trouble with the police for using it,
/// and a walk into the sea, with the cell and the bed that follow.
/// </summary>
public static class Misadventures
{
    /// <summary>Where the goods are looked at from, as a customer stands at the counter.</summary>
    private const float CounterReach = 1.3f;

    private const int MostVictims = 12;
    private const float CrimePatience = 150f;
    private const float ArrestPatience = 90f;

    /// <summary>How far out to sea a walker heads from the coast, well past where the shelf drops below the water.</summary>
    private const float OutToSea = 40f;

    private const float DrowningPatience = 60f;

    /// <summary>Steps from the shop's door out onto the pavement.</summary>
    private const float OutOfTheDoor = 4f;

    /// <summary>How far off a player picks someone to shoot at.</summary>
    private const float SightReach = 25f;

    /// <summary>A pistol misses a running target from further off than this, so the shooter closes in first.</summary>
    private const float ShootingReach = 12f;

    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// At the gun shop's counter, the pistol for money if there is enough, or for less with an advert; a box of its
        /// rounds by advert and a second for money; then the pistol in the hands, loaded.
        /// </summary>
        public void BuyAPistol()
        {
            var game = player.Game;
            player.TravelTo(CityPlan.Shared.Sites.GunShop.Customer.Position);
            var pistol = player.WalkUpToTheGoods(Arsenal.Pistol);
            game.Shot("the-pistol-on-sale");
            var (money, offer) = (Money, pistol.Offer);
            if (money >= offer.Price)
            {
                player.Press(Actions.Interact);
                game.Until(() => Money == money - offer.Price, 2f, "the pistol to be paid for");
            }
            else
            {
                Expect(money >= offer.DiscountPrice && pistol.HasDiscount(), $"${money} enough for the pistol, with an advert");
                player.WatchAnAdvert();
                game.Until(() => Money == money - offer.DiscountPrice, 2f, "the pistol to be paid for, with an advert");
            }

            Expect(Manager.InventoryCore.ContainsItem(Arsenal.Pistol), "the pistol is the player's");
            game.Seconds(0.5f);
            game.Shot("the-pistol-bought");

            var rounds = player.WalkUpToTheGoods(Arsenal.PistolAmmo);
            var before = Manager.InventoryCore.GetItemAmount(Arsenal.PistolAmmo);
            player.WatchAnAdvert();
            game.Until(() => Manager.InventoryCore.GetItemAmount(Arsenal.PistolAmmo) > before, 2f, "the rounds");
            game.Shot("rounds-for-it");

            // One box is soon shot away: a second, for money, since the advert is not offered again so soon.
            var bought = Manager.InventoryCore.GetItemAmount(Arsenal.PistolAmmo);
            var purse = Money;
            player.Press(Actions.Interact);
            game.Until(() => Manager.InventoryCore.GetItemAmount(Arsenal.PistolAmmo) > bought, 2f, "more rounds");
            ExpectEqual(Money, purse - rounds.Offer.Price);
            player.Draw(Arsenal.Pistol);
            player.Press(Actions.Reload);
            game.Seconds(1.5f);
            game.Shot("armed");
        }

        /// <summary>Up to the counter in front of the goods, looking at them until their offer shows.</summary>
        public OfferInteraction WalkUpToTheGoods(ItemObject item)
        {
            var seller = App.Stage.FindAll<OfferInteraction>().Single(offer => offer.Offer.Item == item);
            var goods = seller.Owner.Position;
            player.WalkTo((goods + seller.Owner.Forward * CounterReach) with { Y = player.Feet.Y }, within: 0.4f);
            player.LookAt(goods + Vector3.Up * 0.25f);
            player.Game.Until(() => player.Sees(item.GetNameTranslation()), 2f, $"the offer of {item.GetNameTranslation()}");
            player.Game.Seconds(0.4f);
            return seller;
        }

        /// <summary>V for the offer that costs an advert, and the advert watched to its end.</summary>
        public void WatchAnAdvert()
        {
            player.Press(Actions.Advert);
            player.Game.Until(() => App.Stage.Find<AdvertCard>() is { IsRunning: true }, 2f, "the advert");
            player.Game.Until(() => !App.Clock.IsPaused, AdvertCard.Duration + 3f, "the advert to end");
            player.Game.Seconds(0.3f);
        }

        /// <summary>
        /// Out of the shop to the street, then shoots passers-by in plain sight until the police want the player. He does
        /// not fight the officers who come: up to two stars they carry only batons, to make an arrest.
        /// </summary>
        public void BreakTheLaw()
        {
            var game = player.Game;
            var law = Manager.Core;
            var door = CityPlan.Shared.Sites.GunShop.Entrance;
            player.WalkTo(door.Position + door.Forward * OutOfTheDoor, within: 1f);
            var (victims, giveUp) = (0, App.Clock.Time + CrimePatience);
            while (!Lawbreaking.IsWanted && !law.ArrestedState.IsActive)
            {
                Expect(victims < MostVictims, $"the police after {MostVictims} victims");
                Expect(App.Clock.Time < giveUp, "passers-by to shoot");
                if (player.ShootAPasserByInSight(() => Lawbreaking.IsWanted))
                {
                    victims++;
                }
            }

            Expect(Lawbreaking.IsWanted, $"a star for {victims} victims before an arrest");
            game.Shot("wanted");
        }

        /// <summary>
        /// From the bed back to the street: the bill paid when the money covers it, and the advert watched when it does not,
        /// as a player would rather than fall into debt.
        /// </summary>
        public void LeaveTheHospital()
        {
            var game = player.Game;
            game.Until(() => App.Stage.Find<HospitalScreen>() is { IsRunning: true }, 20f, "the hospital screen");
            game.Seconds(1f);
            game.Shot("in-hospital");
            var (money, bill) = (Money, Manager.PaycheckManager.GetHospitalPrices());
            if (money >= bill.SimplePrice)
            {
                player.Click(WordIDs.hospital_pay);
            }
            else
            {
                Expect(bill.HasDiscount, $"the advert offered to one who has ${money} of a ${bill.SimplePrice} bill");
                player.Click(WordIDs.fee_watch_advert);
                game.Until(() => App.Stage.Find<AdvertCard>() is { IsRunning: true }, 2f, "the advert");
                game.Seconds(1.5f);
                game.Shot("an-advert-for-the-bill");
            }

            game.Until(() => Manager.PlayerCore.ExplorationState.IsActive, AdvertCard.Duration + 10f, "the way out");
            game.Until(() => !Manager.UIGameBindings.FadeScreen.Canvas.IsVisible, 6f, "the fade to lift");
            game.Seconds(2.5f);
            Expect(Money >= 0, $"no debt for the stay, but ${Money}");
            Expect(player.Body.HealthManager.Health == player.Body.HealthManager.MaxHealth, "healed");
            game.Shot("discharged");
        }

        /// <summary>Shoots the nearest passer-by whom no wall hides until they fall; false when nobody fell.</summary>
        public bool ShootAPasserByInSight(Func<bool> enough)
        {
            var eyes = Manager.PlayerManager.GetCameraTransform().Position;
            var victim = Manager.SpawnManager.Npc.All
                .Where(person => person.IsSpawned && person.IsActive() && person.Template.UnitType == UnitType.Civilian)
                .Where(person => Vector3.Distance(person.Position, player.Feet) < SightReach && InSight(eyes, person))
                .MinBy(person => Vector3.Distance(person.Position, player.Feet));
            if (victim is null)
            {
                player.Game.Seconds(0.5f);
                return false;
            }

            player.ShootDown(victim, ShootingReach);
            player.Press(Actions.Reload);
            for (var wait = 0f; wait < 1.5f && !enough(); wait += 0.1f)
            {
                player.Game.Seconds(0.1f);
            }

            return victim.IsDead;
        }

        /// <summary>Stands still, facing the officers, until they close in and make the arrest.</summary>
        public void AwaitTheArrest()
        {
            var game = player.Game;
            var law = Manager.Core;
            game.Until(() => law.WantedState.IsArrestActive || law.ArrestedState.IsActive, ArrestPatience, "the police to close in");
            if (player.NearestOfficer() is { } officer)
            {
                player.LookAt(Lawbreaking.ChestOf(officer));
            }

            game.Shot("closing-in");
            game.Until(() => law.ArrestedState.IsActive, 20f, "the arrest");
            game.Seconds(0.5f);
            game.Shot("busted");
            game.Until(() => App.Stage.Find<PrisonScreen>() is { IsRunning: true }, 20f, "the cell");
        }

        /// <summary>To the nearest stretch of natural coast, and on out into the sea until the air runs out.</summary>
        public void WalkIntoTheSea()
        {
            var game = player.Game;
            var feet = player.Feet.XZ;
            var coast = CityPlan.Shared.Island.Outline.MinBy(point => Vector2.Distance(point, feet));
            var seaward = Vector2.Normalize(coast - CityPlan.Shared.Island.Outline.Aggregate((sum, point) => sum + point) /
                CityPlan.Shared.Island.Outline.Count);
            var sea = coast + seaward * OutToSea;
            player.TravelTo(coast.AtHeight(CityPlan.Shared.Island.HeightAt(coast)), within: 3f);
            game.Shot("the-sea");
            player.WalkTo(() => sea.AtHeight(Island.SeaBed), within: 1f, until: () => player.Feet.Y < Island.WaterLine - 1f);
            game.Seconds(2f);
            game.Shot("under-the-water");
            game.Until(() => App.Stage.Find<HospitalScreen>() is { IsRunning: true } || Manager.Core.KilledState.IsActive,
                DrowningPatience, "the air to run out");
            Expect(Manager.Core.KilledState.IsActive, "drowned");
            game.Seconds(0.5f);
            game.Shot("drowned");
        }
    }

    /// <summary>Whether the first thing on the line from the eyes to the chest is that person, as a shot would find.</summary>
    private static bool InSight(Vector3 eyes, HumanBotUnit person)
    {
        var sight = Lawbreaking.ChestOf(person) - eyes;
        return App.Physics.Raycast(new Ray(eyes, sight.Normalized), out var hit, sight.Length() + 0.5f, QueryFilter.Solids)
            && hit.Object.IsWithin(person.Model);
    }
}
