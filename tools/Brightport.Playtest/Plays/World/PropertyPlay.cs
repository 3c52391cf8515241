/*
 * Follows a home from its sale sign to ownership, and then through what ownership brings: an open
 * shed with radio and washing machine, a save point, and a garage. Arrange provides the money. Run
 * tries the shed before and after buying, so the same door is seen to refuse and then to open. It
 * then saves at home and parks a car, because the checks after the restart rest on both having
 * been stored.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Controls;
using Brightport.Content.Gameplay;
using Brightport.Content.Items;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Audio;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Population.Units;
using Brightport.Game.Services;
using Brightport.Game.Player.Reach;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.SavePoints;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Game.World.Interactions.Simple;

namespace Brightport.Playtest.Plays.World;

/// <summary>
/// Looks a home over, buys it, saves there and keeps a car in its garage; after a restart the player wakes there and the
/// car is in the garage.
/// </summary>
public sealed class PropertyPlay : Play
{
    private const int Money = 3000;

    private static GameManager Manager => Find<GameManager>();

    private static SaveCore Saves => ServiceContainer.Instance.SaveCore;

    protected override void Arrange()
    {
        var saves = new SaveCore();
        // The balance checks in Run count down from this sum, so the saved data has to hold it
        // before the game reads its inventory.
        saves.InventoryStorage.GetData().IncrementAmount(ItemCatalog.Current.Money.Id, Money);
        saves.SaveAll();
    }

    protected override void Run()
    {
        var (home, garage) = (CityPlan.Shared.Sites.Homes[0], CityPlan.Shared.Sites.Garages[0]);
        var deed = ItemCatalog.Current.Homes[0];
        Player.StartInEmptyStreets();
        // Signs are told apart by the item they offer, and Single demands exactly one for this
        // deed.
        var sign = App.Stage.FindAll<PropertyInteraction>().Single(each => each.Offer.Item == deed);
        Player.StartAt(home.SaleSign.ToWorld(new Pose(Vector3.Forward * -1.8f)));
        LookAtSign(sign);
        Shot("for-sale");

        var cutScenes = Manager.PlayerCore.CutSceneState;
        Player.Press(Actions.MenuOption1);
        Until(() => cutScenes.IsPropertyOverviewed, seconds: 2f);
        Seconds(1f);
        Shot("tour");
        Player.Click(WordIDs.overview_next);
        Seconds(1f);
        Shot("tour-next");
        Player.Press(Actions.Back);
        // Walking and looking resume only after the tour has handed control back.
        Until(() => Manager.PlayerCore.ExplorationState.IsActive, seconds: 2f);

        // The shed is the door whose requirement lists the deed. A door with no requirement gives
        // null, which is not equal to true, so it is passed over.
        var shed = App.Stage.FindAll<InteractiveDoor>().Single(door => door.Owner.Find<InventoryRequirement>()?.Items.Contains(deed) == true);
        TryTheShed(home, shed);
        Until(() => Player.Sees(WordIDs.home_shed_locked), seconds: 1f, "the shed refuses a stranger");
        Expect(!shed.IsOpened);
        Player.WalkTo(home.Shed.ToWorld(Vector3.Back * 3f));
        Player.LookAt(home.Shed.Position + Vector3.Up * 1.3f);
        Seconds(0.3f);
        Shot("shed-locked");
        Player.WalkTo(home.SaleSign.ToWorld(Vector3.Forward * -1.8f));
        LookAtSign(sign);
        Player.Press(Actions.Interact);
        Until(() => cutScenes.IsPropertyPresented, seconds: 2f);
        Seconds(1.5f);
        Shot("presentation");
        Until(() => Manager.PlayerCore.ExplorationState.IsActive, seconds: 8f);
        // Money and deed are compared together, so paying without receiving, or receiving without
        // paying, fails. At a price of 2500, for example, 500 must be left.
        ExpectEqual((Manager.InventoryCore.GetMoneyAmount(), Manager.InventoryCore.ContainsItem(deed)), (Money - sign.GetPrice(), true));
        Player.Press(Actions.Interact);
        Seconds(0.5f);
        ExpectEqual(Manager.InventoryCore.GetMoneyAmount(), Money - sign.GetPrice(), "a second press buys nothing");

        TryTheShed(home, shed);
        Until(() => shed.IsOpened, seconds: 1f, "the shed opens to its owner");
        Seconds(0.5f);
        Player.WalkTo(home.Shed.ToWorld(Vector3.Forward * 2f));
        Player.LookAt(home.Radio.Position + Vector3.Up * 0.2f);
        Until(() => Player.Sees(WordIDs.radio_switch), seconds: 2f);
        // The radio is picked by its distance from the planned spot, as other playlists may be on
        // the stage.
        var radio = App.Stage.FindAll<InteractivePlaylist>().MinBy(each => Vector3.Distance(each.Owner.Position, home.Radio.Position))!;
        var tunes = new List<AudioClip>();
        // Added before the radio is switched on so that its first tune is caught. Sounds from
        // other sources are ignored, which lets the check below ask for exactly one tune.
        App.Audio.Started += (clip, source) =>
        {
            if (source == radio.Player)
            {
                tunes.Add(clip);
            }
        };
        Player.Press(Actions.Interact);
        Until(() => radio.Owner.IsActive && tunes.Count == 1 && Tunes.Radio.Contains(tunes[0]), seconds: 1f, "the radio plays a tune");
        Seconds(1f);
        Shot("radio-on");
        // The same action switches the radio off again.
        Player.Press(Actions.Interact);
        Seconds(0.3f);
        Expect(!radio.Owner.IsActive, "and is silent again");

        var washer = App.Stage.FindAll<EffectInteraction>().MinBy(each => Vector3.Distance(each.Owner.Position, home.Shed.Position))!;
        Player.LookAt(washer.Owner.Position);
        Until(() => Player.Sees(WordIDs.laundry_start), seconds: 2f, "the washing machine offers a wash");
        var washes = 0;
        // Counts only the laundry sound, so steps and other noises cannot pass for a wash.
        App.Audio.Started += (clip, _) => washes += clip == PropSounds.Laundry ? 1 : 0;
        Player.Press(Actions.Interact);
        Until(() => washes == 1, seconds: 1f, "and runs one");
        Seconds(0.6f);
        Shot("washing");
        Player.WalkTo(home.Shed.ToWorld(Vector3.Back * 1.5f));

        var savePoint = App.Stage.FindAll<InteractiveSaveIcon>().Single(icon => icon.WorldId == WorldIds.Homes[0]);
        Expect(savePoint.Owner.IsActive, "the home's save point is open to its owner");
        // Takes the height from the player's feet, so that a raised icon does not add to the
        // distance to be covered.
        Player.WalkTo(savePoint.Owner.Position with { Y = Player.Feet.Y }, within: 0.6f);
        // Standing at the icon is enough to save; the home's ID in the spawn data shows that it
        // happened.
        Until(() => Saves.SpawnStorage.GetData().GetSpawnId() == WorldIds.Homes[0].ID, seconds: 3f);
        Player.WalkTo(home.SavePoint.ToWorld(Vector3.Forward * 3f));
        Player.LookAt(savePoint.Owner.Position);
        Shot("saved-at-home");

        Player.StartIn(CarUnits.Saloon.Template(), garage.Entrance);
        Player.DriveTo(garage.ParkingBay.Position, within: 1.5f, speed: 4f);
        Player.Halt();
        // Waits for the garage's entry to exist before the next line reads it by key.
        Until(() => Saves.GarageStorage.GetData().GetGarages().ContainsKey(WorldIds.Garages[0].ID), seconds: 5f);
        ExpectEqual(Saves.GarageStorage.GetData().GetGarages()[WorldIds.Garages[0].ID], CarUnits.Saloon.ID);
        Seconds(1f);
        Shot("kept-in-the-garage");

        // Objects of the stage are looked up afresh after this. The home and garage sites come
        // from the city plan and go on being used.
        Game.Restart();
        Player.StartPlaying();
        Seconds(1f);
        Expect(Vector3.Distance(Player.Feet, home.Respawn.Position) < 2f, $"wakes at home, not at {Player.Feet:0.0}");
        Shot("wakes-at-home");
        ExpectEqual(App.Stage.FindAll<Label>().Count(label => label.Text == Ln.Get(WordIDs.shop_sold)), 2, "both faces of its sign say sold");
        // The car was parked in the parking bay but is awaited within 3 of the second bay. Both
        // the model and the place must match, so another saloon in the street does not count.
        Until(
            () => App.Stage.FindAll<UnitData>().Any(unit =>
                unit.Settings == CarUnits.Saloon && Vector3.Distance(unit.Owner.Position, garage.SecondBay.Position) < 3f),
            seconds: 10f,
            "the car in its garage");
        Player.WalkTo(garage.Entrance.ToWorld(Vector3.Forward * 3f));
        Player.LookAt(garage.SecondBay.Position + Vector3.Up);
        Seconds(1f);
        Shot("the-car-waits");
    }

    /// <summary>From the garden path.</summary>
    private void TryTheShed(HomeSite home, InteractiveDoor shed)
    {
        Player.WalkTo(home.Shed.ToWorld(Vector3.Back * 1.5f));
        Player.LookAt(home.Shed.Position + Vector3.Up * 1.3f);
        // Pressing earlier could act on something else or on nothing, so the ray cast must first
        // rest on a proxy that leads to this shed.
        Until(() => Find<CameraRayCast>().Interactbale is InteractiveProxy proxy && proxy.Target == shed.Owner, seconds: 1f);
        Player.Press(Actions.Interact);
    }

    /// <summary>
    /// Expects the player to be near the sign already, and returns once its prompt is showing, so
    /// the caller can press a key at once.
    /// </summary>
    private void LookAtSign(PropertyInteraction sign)
    {
        Player.LookAt(sign.Owner.Position + Vector3.Up * 1.5f);
        Until(() => Player.Sees(WordIDs.property_overview), seconds: 2f);
        Seconds(0.4f);
    }
}
