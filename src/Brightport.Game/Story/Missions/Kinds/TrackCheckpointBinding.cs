using Brightport.Engine.Ui;
using Brightport.Game.Player;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>A gate of a race: a volume that the player passes through, as wide as the track, with its name above.</summary>
public sealed class TrackCheckpointBinding : Component
{
    public required PlayerTrigger PlayerTrigger { get; init; }

    /// <summary>Scaled across to the gate's width.</summary>
    public required SceneObject SizeableTrigger { get; init; }

    public required Label Title { get; init; }

    /// <summary>Switched on and off to show the name.</summary>
    public required SceneObject TitleObject { get; init; }

    /// <summary>Kept at the gate's left post.</summary>
    public required SceneObject TitleTransform { get; init; }

    public event Action? OnTriggerEnterEvent
    {
        add => PlayerTrigger.OnTriggerEnterEvent += value;
        remove => PlayerTrigger.OnTriggerEnterEvent -= value;
    }

    public void SetWidth(float width)
    {
        TitleTransform.LocalPosition = TitleTransform.LocalPosition with { X = -width / 2f };
        SizeableTrigger.LocalScale = SizeableTrigger.LocalScale with { X = width };
    }

    public void SetTitle(string text) => Title.Text = text;

    public void ShowTitle() => TitleObject.SetActive(true);

    public void HideTitle() => TitleObject.SetActive(false);
}
