namespace Brightport.Game.Vehicles.Lights;

/// <summary>Shows its lamps one at a time, as the bar on an emergency vehicle does.</summary>
public sealed class Flasher : Component
{
    private const float SecondsEach = 0.22f;

    public required IReadOnlyList<SceneObject> Lamps { get; init; }

    protected override void OnFrame()
    {
        var lit = (int)(App.Clock.Time / SecondsEach) % Lamps.Count;
        for (var i = 0; i < Lamps.Count; i++)
        {
            Lamps[i].SetActive(i == lit);
        }
    }
}
