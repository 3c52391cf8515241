using System.Runtime.CompilerServices;

namespace Brightport.Engine;

/// <summary>
/// The one idiom for a collaborator that arrives after construction:
/// <c>private Player Player { get => Late.Bound(field); set; }</c>
/// </summary>
public static class Late
{
    public static T Bound<T>(T? value, [CallerMemberName] string name = "")
        where T : class => value ?? throw new InvalidOperationException($"{name} is used before it is bound.");
}
