using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Ragdolls;

namespace Brightport.Game.Population.Npcs;

public static class TamberBones
{
    /// <summary>Reports the head bone, and then the ragdoll's head if there is one. A puppet is ready once it is built.</summary>
    public static void GetHead(Animator animator, Action<SceneObject> onResolved)
    {
        var head = Bones.Get(animator.Owner, Bones.Head);
        onResolved(head);
        if (animator.Owner.Parent?.Find<Puppet>() is { } puppet)
        {
            onResolved(GetPuppetHead(puppet, head));
        }
    }

    public static SceneObject GetPuppetHead(Puppet puppet, SceneObject head) => puppet.FindMuscle(head)?.Owner ?? head;
}
