using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Maps;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Map;

/// <summary>Keeps the map on the player, opens and closes it, and drives the navigation arrow.</summary>
public sealed class MiniMapManager(GameManager gameManager, MiniMap minimap, NavigationArrow? arrow, MiniMapManagerData data)
    : ISubscriber, ILateUpdatable
{
    private MapTexture MapTexture => minimap.MapTexture;

    private Blocker GraphicRaycaster => minimap.Raycaster;

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerCore playerCore, PlayerManager playerManager)
    {
        arrow?.Init(playerManager);
        (PlayerCore, PlayerManager) = (playerCore, playerManager);
    }

    public void Starting() => gameManager.ExecuteDelayed(
        () => (minimap.Zoom, MapTexture.Texture) = (data.DefaultZoom, data.LowResolutionTexture), Wait.NextFrame);

    public void Subscribe()
    {
        PlayerCore.ExplorationState.OnWalkingEvent += UpdateTarget;
        PlayerCore.ExplorationState.OnDrivingEvent += UpdateTarget;
        data.MapOpenEvent.Register(FullScreen);
        data.MapCloseEvent.Register(MiniScreen);
    }

    public void Unsubscribe()
    {
        PlayerCore.ExplorationState.OnWalkingEvent -= UpdateTarget;
        PlayerCore.ExplorationState.OnDrivingEvent -= UpdateTarget;
        data.MapOpenEvent.Unregister(FullScreen);
        data.MapCloseEvent.Unregister(MiniScreen);
    }

    /// <summary>What the next mark set is, for the arrow's caption: a mark set on the map is the player's own.</summary>
    private WordIDs _markCaption = WordIDs.arrow_mark;

    /// <param name="saysDistance">Whether the arrow's caption tells the distance, which a job's panel may tell instead.</param>
    public void ActivateNavigator(SceneObject target, WordIDs caption, bool saysDistance = true) =>
        arrow?.Animate(target, caption, saysDistance);

    /// <summary>For the map's mark, which tells the arrow itself that it is there.</summary>
    public void ActivateMarkNavigator(SceneObject mark)
    {
        ActivateNavigator(mark, _markCaption);
        _markCaption = WordIDs.arrow_mark;
    }

    /// <summary>Ignored if the arrow has been given another target since.</summary>
    public void DeactivateNavigator(SceneObject target)
    {
        if (arrow?.RequestedTarget == target)
        {
            arrow.PutAway();
        }
    }

    /// <param name="caption">What is there, which the arrow's caption says.</param>
    public void SetMarker(SceneObject point, WordIDs caption)
    {
        _markCaption = caption;
        SetMarker(point.Position);
    }

    public void SetMarker(Vector3 position) => minimap.SetPointMark(position);

    public void LateUpdateFrame()
    {
        if (arrow is { IsRunning: true })
        {
            arrow.LateUpdateFrame();
        }
    }

    /// <summary>A frame later, when the player manager has changed bodies too.</summary>
    private void UpdateTarget() =>
        gameManager.ExecuteDelayed(() => minimap.SetTarget(PlayerManager.GetMovingTransform()), Wait.NextFrame);

    private void FullScreen()
    {
        Prepare(takesInput: true, data.FullMapIconSizeMultiplier, data.HighResolutionTexture);
        minimap.SetToFullScreen();
    }

    private void MiniScreen()
    {
        Prepare(takesInput: false, data.MiniMapIconSizeMultiplier, data.LowResolutionTexture);
        minimap.SetToMiniMap();
    }

    private void Prepare(bool takesInput, float iconMultiplier, MapChart texture)
    {
        GraphicRaycaster.SetActive(takesInput);
        minimap.AllowsMarks = minimap.AllowsDragging = takesInput;
        (MapTexture.IconMultiplier, MapTexture.Texture) = (iconMultiplier, texture);
    }
}
