using Brightport.Engine.Localisation;
using Brightport.Engine.Ui.Art;

namespace Brightport.Game.Services.Settings;

/// <param name="FixedTimeStep">The physics step that goes with this frame rate, in seconds.</param>
public readonly record struct FPSOption(int Fps, float FixedTimeStep, WordIDs Description);

public readonly record struct QualityOption(int Level, WordIDs Title, WordIDs Description);

public readonly record struct BoolOption(bool State, WordIDs Title);

/// <param name="Code">What is stored, so in ASCII.</param>
public readonly record struct LanguageOption(Language Language, WordIDs Title, string Code, Sprite Country);
