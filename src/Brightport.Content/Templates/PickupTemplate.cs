using Brightport.Content.Items;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Items;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;

namespace Brightport.Content.Templates;

/// <summary>An item that turns over a glowing ring until the player has taken all of it.</summary>
public static class PickupTemplate
{
    private const string Model = "Model";
    private const float Hover = 0.12f;
    private const float RingRadius = 0.2f;
    private const float VisibleWithin = 45f;

    /// <summary>
    /// Even a small thing is easy to point at: it answers anywhere in this space round it, which bodies pass through.
    /// Things on a bench lie a little closer than this, and the one nearer the eye answers.
    /// </summary>
    private const float LeastTargetSize = 0.8f;

    private static readonly Mesh Ring = Mesh.Build(mesh => mesh.Lathe(
        Vector3.Zero,
        [new(RingRadius, 0f), new(RingRadius, 0.012f), new(RingRadius * 0.85f, 0.012f), new(RingRadius * 0.85f, 0f)],
        new Paint(Theme.Yellow, Surface.Glow),
        sides: 20));

    private static readonly AnimationGraph Turning = new()
    {
        new AnimationClip(nameof(Turning), 6f, loops: true)
        {
            new BoneMotion(Model) { Turn = phase => Vector3.Up * (360f * phase), Move = Channels.Swing(Vector3.Up * 0.02f, 2) },
        },
    };

    /// <param name="pose">On the surface that it is offered on.</param>
    /// <param name="amount">What one press takes.</param>
    /// <param name="times">For how many presses the stock lasts.</param>
    public static SceneObject Create(ItemObject item, Mesh model, Pose pose, int amount = 1, int times = 1) =>
        Create($"{item.ItemNameID} pickup", Stock(item, amount, times), model, pose);

    /// <summary>The same look and reach for any behaviour that the player takes something from.</summary>
    /// <param name="reachHeight">
    /// How high above the ground it answers, for a thing on the ground that a player looks for at eye level: the view has
    /// to drop steeply to meet a thing at one's feet, and a player who stands over it looking about is never offered it.
    /// </param>
    public static SceneObject Create(string name, Component behaviour, Mesh model, Pose pose, float reachHeight = 0f)
    {
        var size = model.Bounds.Size;
        var middle = Vector3.Up * (Hover + size.Y / 2f);
        var width = MathF.Max(MathF.Max(size.X, size.Z) * 0.7f, LeastTargetSize);
        var height = MathF.Max(MathF.Max(Hover + size.Y, LeastTargetSize), reachHeight);
        return new SceneObject(name, pose)
        {
            behaviour,
            new BoxCollider { Size = new Vector3(width, height, width), Center = Vector3.Up * (height / 2f) },
            new MeshRenderer(Ring) { DrawDistance = VisibleWithin },
            new Animator(Turning),
            new SceneObject(Model, middle)
            {
                new SceneObject("Mesh", -model.Bounds.Center) { new MeshRenderer(model) { DrawDistance = VisibleWithin } },
            },
        }.OnLayer(Layers.Reach);
    }

    /// <summary>Just the behaviour, for a thing with a look and a collider of its own.</summary>
    public static PickupItem Stock(ItemObject item, int amount = 1, int times = 1)
    {
        var catalog = ItemCatalog.Current;
        var pickup = new PickupItem
        {
            PlayerInventory = catalog.Settings.Inventory,
            Item = item,
            PickAmount = amount,
            TotalAmount = amount * times,
            ShowItemOnPickup = true,
        };
        pickup.OnPicked += () => App.Audio.Play(item == catalog.Money ? PropSounds.Coins : PropSounds.Pickup);
        return pickup;
    }
}
