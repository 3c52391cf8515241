namespace Brightport.Game.Player.Input;

/// <summary>A source with keys. Disabled, it lets go of what it holds, since it would not hear of the keys going up.</summary>
public abstract class KeySource : InputSource
{
    private KeyRelay[] Relays => field ??= CreateRelays();

    protected override void OnEarlyFrame()
    {
        foreach (var relay in Relays)
        {
            relay.Update();
        }
    }

    protected override void OnDisabled()
    {
        foreach (var relay in Relays)
        {
            relay.Release();
        }
    }

    private protected abstract KeyRelay[] CreateRelays();
}
