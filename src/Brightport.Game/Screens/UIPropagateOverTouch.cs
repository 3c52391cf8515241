namespace Brightport.Game.Screens;

/// <summary>A finger on the control that carries this still reaches the game, so one can aim while holding fire.</summary>
public sealed class UIPropagateOverTouch : Component;
