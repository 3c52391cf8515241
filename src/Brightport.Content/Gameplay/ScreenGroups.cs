using Brightport.Game.Screens;

namespace Brightport.Content.Gameplay;

/// <summary>Collects which screens show when. The groups are live, so a screen may join after they were handed out.</summary>
public sealed class ScreenGroups
{
    private readonly List<SceneObject> _all = [];
    private readonly Dictionary<Situations, List<SceneObject>> _groups =
        Enum.GetValues<Situations>().ToDictionary(situation => situation, _ => new List<SceneObject>());

    public CanvasesState All => new(_all);

    public CanvasesState this[Situations situation] => new(_groups[situation]);

    public void Add(SceneObject screen, Situations situations)
    {
        _all.Add(screen);
        foreach (var (situation, group) in _groups)
        {
            if (situations.HasFlag(situation))
            {
                group.Add(screen);
            }
        }
    }
}
