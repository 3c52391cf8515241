using Brightport.Content.City;
using Brightport.Content.City.Plan;
using Brightport.Content.People.Minds;
using Brightport.Content.Population;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Interactions;
using Brightport.Content.Templates;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Events;
using Brightport.Game.Screens.Interactions;
using Brightport.Game.Services;

namespace Brightport.Content.Gameplay;

/// <summary>One gameplay scene under construction: what its features share, and where they put their objects.</summary>
public sealed class SceneAssembly
{
    private readonly List<SceneObject> _roots = [];

    public CityPlan Plan { get; } = CityPlan.Shared;

    public CityScenery City { get; } = CityScenery.Create(solid: true);

    public ServiceContainer Services { get; } = ServiceContainer.Instance;

    /// <summary>The scene puts the player at the start, which is where they stay if their stored spawn point is gone.</summary>
    public PlayerTemplate Player => field ??= new PlayerTemplate(Plan.PlayerStart, EffectChannel);

    public DriverTemplate Driver { get; } = new();

    /// <summary>The one channel on which effects are asked for.</summary>
    public EffectEventEvent EffectChannel { get; } = new();

    public GameEvent MapOpenChannel { get; } = new();

    public GameEvent MapCloseChannel { get; } = new();

    /// <summary>The parent of the compass markers.</summary>
    public Canvas Compass { get; } = new("Compass", ScreenOrder.Compass);

    public Cast Cast => field ??= new Cast(MemeChannel);

    /// <summary>The one channel on which a reaction asks for its picture to pop up.</summary>
    public MemeInfoEvent MemeChannel { get; } = new();

    /// <summary>The menus that world objects open on foot, which the overlay's banners wait for.</summary>
    public IReadOnlyList<AbstractInteractionMenuUi> InteractionMenus => field ??=
    [
        SimpleMenuTemplate.Create(), OfferMenuTemplates.Shop(), OfferMenuTemplates.Property(),
        OfferMenuTemplates.Vacancies(), OfferMenuTemplates.Food(),
    ];

    public SpawnContainers Spawns { get; } = new();

    public ScreenGroups ScreenGroups { get; } = new();

    /// <summary>Active only on foot.</summary>
    public List<SceneObject> WalkerElements { get; } = [];

    /// <summary>Active only at the wheel.</summary>
    public List<SceneObject> CarElements { get; } = [];

    /// <summary>Switched off with touch input.</summary>
    public List<SceneObject> PcElements { get; } = [];

    /// <summary>Switched off without touch input. Keep them out of the screen groups, which would switch them on again.</summary>
    public List<SceneObject> MobileElements { get; } = [];

    public IReadOnlyList<SceneObject> Roots => _roots;

    public T Add<T>(T root)
        where T : SceneObject
    {
        _roots.Add(root);
        return root;
    }

    public void AddRange(IEnumerable<SceneObject> roots) => _roots.AddRange(roots);

    /// <summary>Adds the whole tree that a template's component is in.</summary>
    public T AddTreeOf<T>(T component)
        where T : Component
    {
        Add(component.Owner.Root);
        return component;
    }

    /// <summary>Adds the tree of a screen that is active in these situations and in no others.</summary>
    public T AddScreen<T>(T screen, Situations situations)
        where T : Component
    {
        ScreenGroups.Add(Add(screen.Owner.Root), situations);
        return screen;
    }
}
