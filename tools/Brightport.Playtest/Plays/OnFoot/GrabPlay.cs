/*
 * Tries out the player's hands at the shed: a physical body is grabbed, carried and thrown, a door
 * and a drawer are opened and shut, and the bat is picked from the inventory. Places are given in
 * the shed's own frame, where negative Z lies in front of the door and positive Z behind it. Use
 * performs the look, prompt and key press for the crate, the door and the drawer. The steps run in
 * a fixed order, since the drawer is reached from where the door step leaves the player, inside
 * the shed.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Player.Reach;
using Brightport.Game.World.Interactions;

namespace Brightport.Playtest.Plays.OnFoot;

/// <summary>
/// At the practice yard's shed: a crate is carried and thrown, a door and a drawer are used, and an item is chosen.
/// </summary>
public sealed class GrabPlay : Play
{
    private static Pose Shed => CityPlan.Shared.Sites.GunShop.Shed;

    protected override void Run()
    {
        Player.StartPlaying();
        Game.Give(ItemCatalog.Current.Weapons.Bat);
        Game.Give(ItemCatalog.Current.Weapons.PistolAmmo, 24);
        Player.StartAt(Shed.ToWorld(new Pose(Vector3.Back * 7f)));
        ThrowCrate();
        UseDoor();
        UseDrawer();
        ChooseItem();
    }

    private static T Nearest<T>(Vector3 point)
        where T : Component => Late.Bound(App.Stage.FindAll<T>().MinBy(each => Vector3.Distance(each.Owner.Position, point)));

    /// <summary>
    /// Waits for the prompt before pressing, so a target out of reach or offering another action
    /// fails here and not in a later check. The second afterwards lets the crate, door or drawer
    /// finish moving before the caller measures it.
    /// </summary>
    private void Use(Vector3 point, WordIDs prompt)
    {
        Player.LookAt(point);
        Until(() => Player.Sees(prompt), seconds: 1f);
        Player.Press(Actions.Interact);
        Seconds(1f);
    }

    private void ThrowCrate()
    {
        var crate = Nearest<Body>(Shed.ToWorld(new Vector3(4f, 1.5f, -4f)));
        // The drag is read before the grab, for comparison once the crate has been let go.
        var (grabber, drag) = (Find<Grabber>(), crate.Drag);
        Player.WalkTo(crate.Owner, within: 2.4f);
        Player.LookAt(crate.Owner);
        Shot("crates");
        Use(crate.Position, WordIDs.prompt_grab);
        Expect(grabber.HasGrabbed(crate.Owner) && Player.Sees(WordIDs.prompt_throw));

        // At a hand's pace: a turn in no time would swing the crate through the player.
        for (var frame = 0; frame < 15; frame++)
        {
            // Fifteen steps of 10 degrees turn the player by 150 degrees in all.
            Player.Face(Player.Heading + 10f);
        }

        Player.WalkTo(Shed.ToWorld(Vector3.Back * 9f));
        Seconds(0.7f);
        Expect(Vector3.Distance(crate.Position, grabber.Owner.Position) < 3f && crate.Position.Y > 1f, "the crate is carried");
        // Health must still be full, so a crate that knocks against its carrier while turning or
        // walking must not hurt them.
        ExpectEqual(Player.Body.HealthManager.Health, Player.Body.HealthManager.MaxHealth);
        Shot("carrying");

        Player.Press(Actions.Throw);
        Seconds(0.15f);
        // Measured 0.15 seconds after the throw, while the crate is still fast. The drag must
        // equal the earlier reading exactly, so a value changed for carrying has to be put back on
        // release.
        Expect(!grabber.IsGrabbed && crate.Velocity.Length() > 10f && crate.Drag == drag, "the crate flies freely");
        Shot("thrown");
    }

    private void UseDoor()
    {
        var (door, handle) = (Nearest<Door>(Shed.Position), Shed.ToWorld(Vector3.Up * 1.3f));
        Player.WalkTo(Shed.ToWorld(Vector3.Back * 5f));
        Player.LookAt(handle);
        Shot("shed");
        // Pushes against the shut door for a second and a half; local Z must stay below zero, on
        // the outer side. The short step back then makes room before the door is opened.
        Player.HoldFor(Actions.Forward, 1.5f);
        Expect(Shed.ToLocal(Player.Feet).Z < 0f, "the closed door keeps the player out");
        Player.HoldFor(Actions.Backward, 0.3f);
        Use(handle, WordIDs.prompt_open);
        Expect(door.IsOpen);
        Shot("door-open");
        Player.WalkTo(Shed.ToWorld(Vector3.Forward * 2.7f));
        // Aims at the collider's present centre, as the open door has swung away from the handle
        // point used to open it.
        Use(door.Owner.Get<Collider>().Bounds.Center, WordIDs.prompt_close);
        ExpectNear(Vector3.Angle(door.Owner.Forward, Shed.Forward), 0f, 1f, "the door is shut again");
    }

    private void UseDrawer()
    {
        var drawer = Nearest<Drawer>(Shed.ToWorld(new Vector3(0f, 2f, 4f))).Owner;
        var closed = drawer.Position;
        Use(closed, WordIDs.prompt_open);
        Expect(Vector3.Distance(drawer.Position, closed) > 0.3f, "the drawer is out");
        Shot("drawer-open");
        // Aims at where the drawer is now, since it has moved from the closed position; that first
        // position remains the measure for its return, to within 0.01.
        Use(drawer.Position, WordIDs.prompt_close);
        ExpectNear(Vector3.Distance(drawer.Position, closed), 0f, 0.01f, "the drawer is in");
    }

    private void ChooseItem()
    {
        var bat = ItemCatalog.Current.Weapons.Bat;
        var heading = Player.Heading;
        Player.Press(Actions.Inventory);
        Player.MoveMouse(new Vector2(200f, 0f));
        // The heading must be exactly what it was before the inventory opened, so even a slight
        // turn from the 200 of mouse movement fails.
        Expect(App.Input.IsCursorFree && Player.Heading == heading, "the mouse points, and does not look");
        Shot("inventory");
        Player.Click($"{bat.ItemNameID} tile");
        Seconds(1f);
        Expect(!App.Input.IsCursorFree && !Player.Sees("Inventory panel"));
        ExpectEqual(Find<GameManager>().ItemManager.GetCurrentItemId(), bat.Id);
        Shot("bat-in-hand");
    }
}
