namespace Brightport.Game.Population.Roles.Street;

/// <summary>A gangster at a post, who behaves as the template says.</summary>
public sealed class StaticGangster : StaticHuman;
