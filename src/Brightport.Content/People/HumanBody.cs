using Brightport.Content.People.Motion;
using Brightport.Content.People.Shape;
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Ragdolls;
using Brightport.Engine.Rendering;

namespace Brightport.Content.People;

/// <summary>The pieces of a walker, for the template that gives it a mind.</summary>
public sealed class HumanBody
{
    private const float ItemDistance = 45f;

    internal HumanBody(Puppet puppet, Manner manner)
    {
        Puppet = puppet;
        Items = Idles.PropsOf(manner).ToDictionary(prop => prop.Idle, prop => Hold(prop.Item).Inactive());
    }

    public Puppet Puppet { get; }

    /// <summary>It stays where it was made; the model and the parts move.</summary>
    public SceneObject Root => Puppet.Owner;

    public SceneObject Model => Puppet.Model;

    public Animator Animator => Puppet.Animator;

    public HeadLook HeadLook => Model.Get<HeadLook>();

    public IReadOnlyList<Muscle> Muscles => Puppet.Muscles;

    /// <summary>Hidden things in the hand, by the number of the idle that each belongs to.</summary>
    public IReadOnlyDictionary<int, SceneObject> Items { get; }

    /// <summary>Puts an item into the right hand. Its only child is at its tip.</summary>
    public SceneObject Hold(HeldItem item) => Bones.Get(Model, Bones.RightHand).Add(new SceneObject(item.Name, Anatomy.Grip)
    {
        new MeshRenderer(item.Mesh) { DrawDistance = ItemDistance },
        new SceneObject("Tip", item.Tip),
    });
}
