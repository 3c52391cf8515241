using Brightport.Engine.Ui;

namespace Brightport.Game.Services.Settings;

/// <summary>The labels that show an option which needs explaining.</summary>
public sealed record OptionWidgetOutput(Label Title, Label Description);
