using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Vehicles;
using Brightport.Game.World;
using Brightport.Game.World.Markers;

namespace Brightport.Content.Gameplay.Features;

/// <summary>
/// The places that the story's action missions name: the gun shop's range and pit, its street, a run, and the pawn shop
/// where the Friend is held.
/// </summary>
internal static class ActionMissionPlaces
{
    /// <summary>Metres from the middle of the fountain to the middle of each gate of the fun run.</summary>
    private const float RunRadius = 13f;

    /// <summary>Degrees round the fountain, from the square's front, of the start and each gate after it.</summary>
    private static readonly float[] Run = [0f, 90f, 180f, 270f];

    public static void Bind(SceneAssembly scene, SceneObject places)
    {
        var (gunShop, police) = (scene.Plan.Sites.GunShop, scene.Plan.Sites.PoliceStation);
        places.Add(Place("Gang range", ActionWorldIds.GangRange, gunShop.Targets[2]));
        for (var i = 0; i < ActionWorldIds.GangSpots.Count; i++)
        {
            places.Add(Place($"Gang spot {i + 1}", ActionWorldIds.GangSpots[i], gunShop.Targets[i + 1]));
        }

        places.Add(Place("Old banger", ActionWorldIds.OldBanger, CarBody.StandingOn(BangerSpot(gunShop))));
        places.Add(Place("Gang van", ActionWorldIds.GangVan, CarBody.StandingOn(VanSpot(gunShop))));
        places.Add(Place("Police bay", ActionWorldIds.PoliceBay, police.Bays[2]));
        places.Add(FunRun(scene.Plan.Sites.Square));
        var hideout = scene.Plan.Sites.Hideout;
        places.Add(Place("Pawn shop back room", ActionWorldIds.PawnShopBackRoom, hideout.BackRoom));
        for (var i = 0; i < ActionWorldIds.PawnShopGuards.Count; i++)
        {
            places.Add(Place($"Pawn shop guard {i + 1}", ActionWorldIds.PawnShopGuards[i], hideout.Lookouts[i]));
        }

        places.Add(Place("Square drop-off", ActionWorldIds.SquareDropOff, scene.Plan.Sites.Square.DropOff));
        places.Add(GetawayCar(hideout));
    }

    /// <summary>In the open front half of the blast pit, broadside to the range, clear of its barrels and crates.</summary>
    private static Pose BangerSpot(GunShopSite gunShop) => gunShop.Lot.Frame.ToWorld(new Pose(new Vector3(-17f, 0f, 32.5f), 90f));

    /// <summary>In the front yard, beside the door, nose to the street.</summary>
    private static Pose VanSpot(GunShopSite gunShop) => gunShop.Lot.Frame.ToWorld(new Pose(new Vector3(20f, 0f, 4f), 180f));

    /// <summary>Round the fountain of the square, away from the traffic, each gate facing the way that the run goes.</summary>
    private static SceneObject FunRun(SquareSite square)
    {
        Pose Gate(float around) => square.FountainBasin.ToWorld(
            new Pose(Quaternion.Yaw(around) * (Vector3.Back * RunRadius), around - 90f));
        var start = Place("Fun run", ActionWorldIds.FunRun, Gate(Run[0]));
        foreach (var at in Run.Skip(1))
        {
            var gate = new SceneObject($"Gate {start.Children.Count + 1}");
            start.Add(gate);
            gate.Pose = Gate(at);
        }

        return start;
    }

    /// <summary>
    /// In the parking lane across the street from the pawn shop's door, facing with the traffic towards the square, with
    /// room in it for whoever is freed there. As the story leaves it, gone.
    /// </summary>
    private static SceneObject GetawayCar(HideoutSite hideout) => CarTemplate.Create(CarModels.Saloon, paint: 0)
        .At(CarBody.StandingOn(hideout.Lot.Frame.ToWorld(
            new Pose(new Vector3(0f, -StreetGrid.KerbHeight, StreetGrid.ParkingLine - 2f * StreetGrid.BuildingLine), 90f))))
        .With(new WorldIdBinder { WorldId = ActionWorldIds.GetawayCar })
        .Inactive();

    private static SceneObject Place(string name, WorldId id, Pose pose) =>
        new(name, pose) { new WorldIdBinder { WorldId = id } };
}
