namespace Brightport.Engine.Npcs;

/// <summary>What all the brains of a scene share. Without one they see nobody and fight nothing.</summary>
public sealed class NpcWorld : Component
{
    // Beyond this many, the oldest effect is used again.
    private const int MostImpacts = 8;

    private int _nextImpact;

    public static NpcWorld? Current => Runtime.Current.FindSingleton<NpcWorld>() is { IsDestroyed: false } world ? world : null;

    /// <summary>What stands for the player as a target. While it is inactive, nobody sees it.</summary>
    public SceneObject? Player { get; set; }

    public required ICombatRules Rules { get; init; }

    public required LayerMask SightBlockers { get; init; }

    /// <summary>Makes the effect that shows where a body was hit. It plays whenever its object is activated.</summary>
    public Func<SceneObject>? ImpactEffect { get; init; }

    /// <summary>Targets that were found dead. Nobody takes them again until they leave this list.</summary>
    public List<SceneObject> IgnoredTargets { get; } = [];

    /// <summary>The parent of the impact effects, from the first hit on.</summary>
    public SceneObject? PoolRoot { get; private set; }

    public bool IsClear(Vector3 from, Vector3 to) => !App.Physics.Linecast(from, to, out _, SightBlockers);

    public void ShowImpact(Vector3 point)
    {
        if (ImpactEffect is null)
        {
            return;
        }

        PoolRoot ??= Owner.Add(new SceneObject("Impacts"));
        var made = PoolRoot.Children;
        var effect = _nextImpact < made.Count ? made[_nextImpact] : PoolRoot.Add(ImpactEffect().Inactive());
        _nextImpact = (_nextImpact + 1) % MostImpacts;
        Despawn(effect);
        effect.Position = point;
        effect.SetActive(true);
    }

    /// <summary>Hands a child of the <see cref="PoolRoot"/> back.</summary>
    public void Despawn(SceneObject effect) => effect.SetActive(false);

    protected override void OnCreated() => Owner.Runtime.SetSingleton(this);
}
