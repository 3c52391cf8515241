/*
 * Plays a bounty from the police car to the pay, and fails through Expect where a step does not
 * leave the job as it should. The steps build on each other: the car is taken before a call is
 * accepted, the accepted order gives the zone to drive to, and the group is shot once the player
 * is out of the car. The class keeps no state of its own and reads the job afresh from the game,
 * so the caller passes in the order and the money counted beforehand.
 */
using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Services;
using Brightport.Game.Vehicles.Riding;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>The bounty hunter's job: a police car, a call on its radio, the search zone, and the group brought down on foot.</summary>
public static class Hunting
{
    private const float Reach = 14f;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    public static HunterState Hunter => Manager.MiniGameCore.HunterState;

    private static int Money => ServiceContainer.Instance.InventoryCore.GetMoneyAmount();

    extension(ScriptedPlayer player)
    {
        public void TakeAPoliceCar()
        {
            var car = App.Stage.FindAll<PoliceVehicle>().MinBy(each => Vector3.Distance(each.Owner.Position, player.Feet));
            player.GetIn(Late.Bound(car).Owner);
            player.Game.Until(() => Hunter.IsWaitingCall, seconds: 2f);
            player.Game.Seconds(1f);
            player.Game.Shot("waiting-for-a-call");
        }

        public void AcceptABounty() => Expect(player.TryAcceptABounty(), "a bounty");

        /// <summary>As <see cref="AcceptABounty"/>; false when the player gives up waiting for a call.</summary>
        public bool TryAcceptABounty(Func<bool>? giveUp = null)
        {
            // The key takes a call only while one is on the screen.
            if (!player.Sees(WordIDs.hunter_accept))
            {
                // A call may come in just after the key, and wait on the screen to be taken.
                player.Press(Actions.Confirm);
                Expect(!Hunter.IsOrder, "Enter to take no call before one comes in");
            }

            player.Game.Until(() => player.Sees(WordIDs.hunter_accept) || giveUp?.Invoke() == true, seconds: 30f, "a call");
            // The screen decides here, not giveUp: a call that shows just as the player gives up
            // is still taken.
            if (!player.Sees(WordIDs.hunter_accept))
            {
                return false;
            }

            player.Game.Seconds(0.6f);
            player.Game.Shot("call");
            player.Press(Actions.Confirm);
            player.Game.Until(() => Hunter.IsOrder, seconds: 1f);
            player.Game.Seconds(0.6f);
            player.Game.Shot("bounty");
            return true;
        }

        // Nears the zone in two legs: with a radius of 60, the first ends within 85 of the middle,
        // for a shot from outside, and the second within 45, well inside the edge.
        public void DriveToTheZone(HunterOrder order)
        {
            var zone = order.Order.Destination.Position;
            var radius = Manager.Data.PrisonersManagerData.Settings.SearchingRadius;
            player.DriveThrough(() => zone, within: radius + 25f);
            player.Game.Shot("zone-ahead");

            player.DriveTo(zone, within: radius - 15f);
            // The job itself has to count the distance as covered before the player leaves the
            // car.
            player.Game.Until(() => Hunter.RemainingDistance <= 0f, seconds: 2f);
            player.GetOut();
            Expect(Hunter.IsOrder, "the bounty to go on on foot");
            player.Game.Seconds(0.5f);
            player.Game.Shot("in-the-zone");

            // The ring that marks the zone's edge is behind, on the way in.
            player.Face((player.Feet - zone).Heading, pitch: 10f);
            player.Game.Shot("zone-edge");
        }

        public void HuntOnFoot(WeaponObject rifle)
        {
            player.Draw(rifle);
            // A copy, so that the loop and the test for the first member hold even if CurrentGroup
            // changes as its members fall.
            var group = Manager.PrisonersManager.CurrentGroup.ToArray();
            foreach (var prisoner in group)
            {
                player.Bring(prisoner, first: prisoner == group[0]);
                if (prisoner == group[0])
                {
                    player.Game.Seconds(1f);
                    player.Game.Shot("one-down");
                }
            }

            player.Release(Actions.Fire);
            Expect(!Manager.Core.WantedState.IsActive, "the hunter not to be wanted");
        }

        private void Bring(Prisoner prisoner, bool first)
        {
            var unit = prisoner.HumanBotUnit;
            // Only the first member gets the callback, so the hunt takes one firing shot however
            // large the group is.
            player.ShootDown(unit, Reach, first ? () => player.Game.Shot("firing") : null);
            Expect(unit.IsDead, "every member of the group to be brought down");
        }

        // Needs the money held before the reward. With 100 before, a price of 500 and a bonus of
        // 50, the wait ends at 600 and the check a second later wants exactly 650, so the bonus
        // must be in by then and any other gain or cost fails it.
        public void BePaid(HunterOrder order, int before)
        {
            player.Game.Until(() => !Hunter.IsOrder, seconds: 2f);
            player.Game.Seconds(1f);
            player.Game.Shot("bounty-done");
            player.Game.Until(() => Money >= before + order.Order.Price, seconds: 10f);
            player.Game.Seconds(1f);
            player.Game.Shot("paid");
            ExpectEqual(Money, before + order.Order.Price + order.Order.Bonus);
            Expect(!Hunter.IsActive, "the job to end with the hunter on foot");
        }
    }
}
