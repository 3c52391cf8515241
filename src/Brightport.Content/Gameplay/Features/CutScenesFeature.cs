/*
 * Builds everything the cut-scenes need under one "Cut-scenes" object and returns it as the
 * bindings that the director works from. Bind first makes the cinematic camera, since the
 * timelines are built around it, then the shots, and then a director for each timeline that frames
 * one of those shots. Camera, shots and timelines all start inactive, so nothing here plays until
 * something else switches it on.
 */
using Brightport.Content.CutScenes;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Engine.Timelines;
using Brightport.Game.Story.CutScenes;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The cinematic camera, and the shots and timelines that the cut-scene director plays through it.</summary>
internal static class CutScenesFeature
{
    private const float ChestHeight = 0.9f;

    public static ScenarioBindings Bind(SceneAssembly scene)
    {
        var (prison, hospital) = (scene.Plan.Sites.Prison, scene.Plan.Sites.Hospital);
        var set = scene.Add(new SceneObject("Cut-scenes"));
        var camera = set.Add(new SceneObject("Cinematic camera") { new Camera(), new CameraBrain(), new AudioListener() }.Inactive());
        var timelines = new CutSceneTimelines(camera);
        // Arrest and death share this one crane shot, so a change to its rig or aim shows in both.
        var (busted, ward) = (OnCrane(Shot("Busted")), Shot("Hospital"));
        var (presentation, overview) = (Shot("Presentation"), Shot("Overview"));
        var cage = Shot("Prison");
        // The prison shot gets its fixed pose from the city plan here, whereas the hospital's
        // camera pose is only handed over, as HospitalCameraPosition.
        cage.Owner.Pose = prison.CageCamera;
        return new ScenarioBindings
        {
            CinematicCamera = camera,
            ArrestProcess = Direct("Arrest", timelines.Arrest(busted)),
            DeathProcess = Direct("Death", timelines.Death(busted)),
            PrisonDirector = Direct("Prison", timelines.Prison(cage), loops: true),
            HospitalDirector = Direct("Hospital", timelines.Hospital(ward), loops: true),
            PropertyPresentDirector = Direct(
                "Presentation", timelines.Property(presentation, GamePlayScenarioManager.PropertyPresentDuration)),
            PropertyPresentCamera = presentation,
            PropertyOverviewDirector = Direct(
                "Overview", timelines.Property(overview, GamePlayScenarioManager.PropertyOverviewSwitchDelay), loops: true),
            PropertyOverviewCamera = overview,
            BustedVirtualCamera = busted,
            HospitalVirtualCamera = ward,
            CinematicVirtualCamera = Shot("Story"),
            PrisonStartPosition = set.Add(new SceneObject("At the bars", prison.Bars)),
            HospitalStartPosition = set.Add(new SceneObject("In the bed", hospital.Bed)),
            HospitalCameraPosition = set.Add(new SceneObject("By the bed", hospital.BedCamera)),
        };

        // Each call adds a new object, so a shot that both a timeline and a binding use has to be
        // kept in a variable and not asked for twice.
        VirtualCamera Shot(string name) => new VirtualCamera().On(set.Add(new SceneObject($"{name} shot").Inactive()));

        // Plays once unless told to loop: the arrest, the death and the presentation run once,
        // while the prison, the hospital and the overview repeat.
        Director Direct(string name, Timeline timeline, bool loops = false) =>
            new Director(timeline) { Loops = loops }.On(set.Add(new SceneObject($"{name} timeline").Inactive()));
    }

    /// <summary>
    /// Changes the given shot in place and returns the same one, so that it can wrap the call that
    /// creates it.
    /// </summary>
    private static VirtualCamera OnCrane(VirtualCamera shot)
    {
        // The tip's name comes from CutSceneTimelines, so that the rig and the timelines keep to
        // one name.
        var tip = shot.Owner.Add(new SceneObject(CutSceneTimelines.CraneTip));
        shot.AimOffset = Vector3.Up * ChestHeight;
        shot.Owner.With(new Animator(), new CameraCrane { Tip = tip });
        return shot;
    }
}
