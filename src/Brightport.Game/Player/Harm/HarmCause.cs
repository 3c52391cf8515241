namespace Brightport.Game.Player.Harm;

/// <summary>What dealt a hurt, and from where, so that no hurt goes unexplained.</summary>
/// <param name="From">Where the hurt came from, when it came from one place.</param>
public readonly record struct HarmCause(HarmKind Kind, Vector3? From = null)
{
    public static HarmCause Unseen => default;
}
