namespace Brightport.Engine.Input;

/// <summary>Something that holds while anybody asks for it. Asking twice is asking once.</summary>
public sealed class Claims
{
    private readonly HashSet<object> _claimants = new(ReferenceEqualityComparer.Instance);

    public bool Any => _claimants.Count > 0;

    public void Add(object claimant) => _claimants.Add(claimant);

    public void Remove(object claimant) => _claimants.Remove(claimant);
}
