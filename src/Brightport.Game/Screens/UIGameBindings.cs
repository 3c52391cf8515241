/*
 * Holds the references that UIGameManager works with: the screens it initialises or exposes, and
 * the sets of canvases it switches between. Each set names the canvases that are on in one
 * situation, and entering it turns off the rest of All. Every member is required, so the object
 * can't be created with one left out of its initialiser.
 */
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Screens.Cinematics;
using Brightport.Game.Screens.Dialogues;
using Brightport.Game.Screens.Feedback;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Screens.Memes;

namespace Brightport.Game.Screens;

/// <summary>The screens of the gameplay scene, and which of them show when.</summary>
public sealed class UIGameBindings
{
    public required EffectsScreen EffectsScreen { get; init; }

    /// <summary>
    /// The manager only passes this one on to its callers and doesn't initialise it.
    /// </summary>
    public required FadeScreen FadeScreen { get; init; }

    public required PrisonScreen PrisonScreen { get; init; }

    public required HospitalScreen HospitalScreen { get; init; }

    public required WantedScreen WantedScreen { get; init; }

    public required GamePlayScreen GamePlayScreen { get; init; }

    public required TaxiScreen TaxiScreen { get; init; }

    public required AmbulanceScreen AmbulanceScreen { get; init; }
    public required HunterScreen HunterScreen { get; init; }
    public required KitchenScreen KitchenScreen { get; init; }

    public required StuntsScreen StuntsScreen { get; init; }

    public required DialogueScreen DialogueScreen { get; init; }

    public required PropertyOverviewScreen PropertyOverviewScreen { get; init; }

    public required TimelineControlsScreen TimelineControlsScreen { get; init; }

    public required MemesScreen MemesScreen { get; init; }

    public required CarScreen CarScreen { get; init; }

    /// <summary>Everything that the groups below switch. What is not listed here is never touched.</summary>
    public required CanvasesState All { get; init; }

    /// <summary>
    /// A canvas named in this or any later set must also be in All, or entering the set won't turn
    /// it on.
    /// </summary>
    public required CanvasesState Walking { get; init; }

    public required CanvasesState Driving { get; init; }

    /// <summary>
    /// Prison has three sets, for entering the state, being inside and leaving. The last stays up
    /// until another player event brings in a different set.
    /// </summary>
    public required CanvasesState BeforePrison { get; init; }

    public required CanvasesState InPrison { get; init; }

    public required CanvasesState OutPrison { get; init; }

    /// <summary>
    /// The hospital follows the same three steps as prison, with sets of its own.
    /// </summary>
    public required CanvasesState BeforeHospital { get; init; }

    public required CanvasesState InHospital { get; init; }

    public required CanvasesState OutHospital { get; init; }

    /// <summary>
    /// This set and the three after it belong to the cut-scene state, which raises a separate event
    /// for each kind of scene.
    /// </summary>
    public required CanvasesState PresentProperty { get; init; }

    public required CanvasesState OverviewProperty { get; init; }

    public required CanvasesState Dialogue { get; init; }

    public required CanvasesState Cinematic { get; init; }
}
