/*
 * Supplies the mini-map's settings and builds the scene objects behind it. Settings and Bind pass
 * on the same two scene channels, so the manager's open and close events are the ones the map
 * screen is created with. Bind registers both the waymarks and the map screen for
 * Situations.Exploring, then returns the screen with the arrow.
 */
using Brightport.Content.Map;
using Brightport.Game.Map;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The map with its places, the navigation arrow and the compass's canvas.</summary>
internal static class MapFeature
{
    public static MiniMapManagerData Settings(SceneAssembly scene) => new()
    {
        FullMapIconSizeMultiplier = 1.25f,
        HighResolutionTexture = CityChart.Detailed,
        LowResolutionTexture = CityChart.Plain,
        DefaultZoom = 90f,
        MapOpenEvent = scene.MapOpenChannel,
        MapCloseEvent = scene.MapCloseChannel,
    };

    public static MiniMapBindings Bind(SceneAssembly scene)
    {
        var landmarks = Landmark.Of(scene.Plan);
        // Makes one object per place, not per landmark: a landmark with three places gives three
        // objects of the same name.
        scene.Add(new SceneObject("Landmarks")).AddRange(landmarks.SelectMany(landmark =>
            landmark.Places.Select(place => new SceneObject(landmark.Name.ToString(), place) { MapMarkers.Place(landmark) })));

        var map = MapTemplate.Create(scene.Plan, landmarks, scene.MapOpenChannel, scene.MapCloseChannel);
        var arrow = Waymarks.Arrow();
        var waymarks = new SceneObject("Waymarks") { arrow.Owner, Late.Bound(arrow.CaptionPlate.Canvas), scene.Compass };
        scene.ScreenGroups.Add(scene.Add(waymarks), Situations.Exploring);
        return new MiniMapBindings(scene.AddScreen(map, Situations.Exploring), arrow);
    }
}
