using Brightport.Content.People.Motion;
using Brightport.Content.People.Shape;
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Rendering;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.World;

namespace Brightport.Content.People;

/// <summary>Makes people. A model's origin is between its feet, and it faces +Z.</summary>
public static class Human
{
    /// <summary>A body that can be hit, fall and get up, ready for a brain.</summary>
    public static HumanBody Walker(Look look, Manner manner = Manner.Everyday)
    {
        var model = Bystander(look, manner);
        var puppet = RagdollTemplate.AddTo(new SceneObject("Person") { model }, model.Get<Animator>());
        return new HumanBody(puppet, manner);
    }

    /// <summary>A figure with a walker's clips that nothing can touch, for counters and cut-scenes.</summary>
    public static SceneObject Bystander(Look look, Manner manner = Manner.Everyday) => Model("Model", look, Repertoire.OnFoot(manner))
        .With(new HeadLook(), new BlobShadow { Size = new(1.15f), Strength = 0.5f });

    /// <summary>A figure for seats, with a <see cref="RiggedActor"/> on its root.</summary>
    public static SceneObject Actor(Look look)
    {
        var model = Model("Actor", look, Repertoire.Seated).OnLayer(Layers.People);
        var (biped, poser) = (new FullBodyIk { Enabled = false }, new PoseCopier { Enabled = false });
        return model.With(biped, poser, new RiggedActor
        {
            Animator = model.Get<Animator>(),
            Character = model,
            Biped = biped,
            Poser = poser,
        });
    }

    private static SceneObject Model(string name, Look look, params AnimationGraph[] graphs)
    {
        var model = new SceneObject(name) { Anatomy.Skeleton(), new Animator(graphs) { RestsOutOfSight = true } };
        Bones.Get(model, Bones.Head).Add(FaceTemplate.Create(look));
        return model.With(Figure.Renderer(look, model));
    }
}
