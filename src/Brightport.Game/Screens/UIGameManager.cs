using Brightport.Game.Core;

namespace Brightport.Game.Screens;

/// <summary>Wires the screens of the gameplay scene, and shows the group of them that suits what the player is doing.</summary>
public sealed partial class UIGameManager(UIGameBindings bindings) : ISubscriber
{
    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    /// <summary>The screens that hook events, in the order in which they hear them.</summary>
    private IReadOnlyList<ISubscriber> Screens { get; set; } = [];

    public void Init(PlayerCore playerCore)
    {
        PlayerCore = playerCore;
        Screens =
        [
        ];
    }

    public void Subscribe()
    {
        SubscribeGroups();
        foreach (var screen in Screens)
        {
            screen.Subscribe();
        }
    }

    public void Unsubscribe()
    {
        UnsubscribeGroups();
        foreach (var screen in Screens)
        {
            screen.Unsubscribe();
        }
    }
}
