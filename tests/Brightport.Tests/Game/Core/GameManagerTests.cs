/*
 * Checks how the game manager saves and restores a gameplay scene, and that one manager is in
 * charge at a time. GameplayRun holds the running scene. The tests write through Save, SaveVehicle
 * or the storage, call Reload to build the scene anew, and look at what came back, including
 * records with ids that match nothing.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay;
using Brightport.Content.Vehicles;
using Brightport.Game.Population.Statics.Groups;
using Brightport.Game.Core;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core;

public sealed class GameManagerTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    /// <summary>
    /// Looked up on each read, so after a reload it gives the new scene's player.
    /// </summary>
    private Vector3 Body => _scene.Game.PlayerManager.GetBodyTransform().Position;

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(35, 35)]
    [InlineData(0, 1)]
    [InlineData(-20, 1)]
    [InlineData(500, 100)]
    public void ANewSceneBeginsAtTheSavedHomeWithTheSavedHealth(int saved, int restored)
    {
        // Written into the record itself, as a damaged or edited file would hold it.
        var storage = _scene.Game.SaveCore.PlayerStorage;
        // The handler runs just before the save, so its value replaces the one the game would
        // store. On loading, health is brought into 1 to 100: 0 and -20 become 1, and 500 becomes
        // 100.
        storage.OnBeforeSaveEvent += () => storage.GetData().SetHealth(saved);
        _scene.Game.Save(WorldIds.Homes[1].ID);

        _scene.Reload();

        Assert.Equal(restored, _scene.Game.PlayerManager.GetPlayerController().HealthManager.Health);
        Assert.Equal(CityPlan.Shared.Sites.Homes[1].Respawn.Position.XZ, Body.XZ);
    }

    [Fact]
    public void AStoredSpawnIdWithoutAPointLeavesThePlayerAtTheStart()
    {
        _scene.Game.Save(spawnId: 404);
        _scene.Reload();
        Assert.InRange(Vector3.Distance(CityPlan.Shared.PlayerStart.Position, Body), 0f, 1.1f);
    }

    [Fact]
    public void StoredGaragesAndCarsThatAreGoneLeaveTheirGaragesAsTheyWere()
    {
        var (kept, emptied) = (WorldIds.Garages[0].ID, WorldIds.Garages[2].ID);
        // Three records: an unknown garage, an unknown car in a real garage, and a valid pair. The
        // bad ones must neither stop the load nor spoil the good one.
        _scene.Game.SaveVehicle(garageId: 999, CarUnits.Sports.ID);
        _scene.Game.SaveVehicle(emptied, vehicleId: 4040);
        _scene.Game.SaveVehicle(kept, CarUnits.Sports.ID);

        _scene.Reload();

        var groups = _scene.Game.GarageVehiclesSpawnerBindings.Container.FindAllInChildren<GarageSpawnGroup>()
            .ToDictionary(group => group.GetGarageId().ID, group => Late.Bound(group.GetSettings()));
        Assert.Equal(1, groups[kept].MaxCount);
        Assert.Equal([CarUnits.Sports], groups[kept].Variants);
        Assert.Equal(0, groups[emptied].MaxCount);
    }

    [Fact]
    public void TheManagersOfAnEndedSceneNoLongerWriteIntoSaves()
    {
        // The live health is changed but not saved. If the ended scene's manager still answered
        // the save below, 35 would be stored instead of 100.
        _scene.Game.PlayerManager.GetPlayerController().HealthManager.Health = 35;
        var saves = _scene.Game.SaveCore;
        App.Stage.Define(new SceneDefinition("Empty", () => []));
        App.Stage.LoadNow("Empty");

        saves.SaveAll();

        Assert.Null(GameManager.Instance);
        Assert.Equal(100, saves.PlayerStorage.GetData().GetHealth());
    }

    [Fact]
    public void ASecondGameManagerGoesAwayAndLeavesTheFirstInCharge()
    {
        var first = _scene.Game;
        var second = App.Stage.Spawn(GameplayScene.Create("Other").Build().First());
        // The frames give the second manager time to start, report the error and be removed.
        _scene.Run.Frames(3);

        Assert.Equal(["Second game manager is not allowed in one scene"], _scene.Run.TakeErrors());
        Assert.False(second.Exists());
        Assert.Same(first, GameManager.Instance);
    }
}
