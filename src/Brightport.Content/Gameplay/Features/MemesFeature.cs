/*
 * Places the collectable cards in the city and prepares the two marks of a hint, a zone in the
 * world and a search area on the map. Bind takes the card and ground pairs from Placed and has
 * Card build each one, with two calls of Face for its picture. MissionsFeature reads Placed too,
 * so a change to the pairing also moves the story's square card.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Map;
using Brightport.Content.Memes;
using Brightport.Content.Screens;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Engine.Ui;
using Brightport.Game.Items;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The cards in their hiding places, and the marks of a hint.</summary>
internal static class MemesFeature
{
    private const float CardSide = 0.7f;
    private const float Thickness = 0.03f;
    private const float Units = 200f;
    private const float VisibleWithin = 70f;

    /// <summary>A card answers anywhere in this sphere round it, which bodies pass through.</summary>
    private const float CardReach = 0.75f;

    /// <summary>
    /// Added to the ground spot, this puts a card's centre 1.1 up, so its reach sphere of radius
    /// 0.75 spans heights from 0.35 to 1.85.
    /// </summary>
    private static readonly Vector3 Hover = Vector3.Up * 1.1f;

    /// <summary>
    /// One mesh shared by all cards. It is 0.8 wide against a picture of 0.7, which leaves a
    /// glowing border of 0.05 on each side.
    /// </summary>
    private static readonly Mesh Mount = Mesh.Build(mesh =>
        mesh.Box(Vector3.Zero, new Vector3(CardSide + 0.1f, CardSide + 0.1f, Thickness), new Paint(Theme.Yellow, Surface.Glow)));

    public static MemesHintBindings Bind(SceneAssembly scene)
    {
        var cards = scene.Add(new SceneObject("Cards"));
        // Pairs go by order, with the last spots: three cards and five spots would use spots three
        // to five. Reordering either list moves cards.
        cards.AddRange(Placed(scene.Plan).Select(placed => Card(placed.Card, placed.Ground)));
        return new MemesHintBindings(
            cards,
            scene.Add(Waymarks.Zone(MemeCards.HintColor).Owner.Inactive()),
            MapMarkers.SearchArea(MemeCards.HintColor).On(scene.Add(new SceneObject("Card hint").Inactive())));
    }

    /// <summary>Each card with the spot where it lies.</summary>
    public static IEnumerable<(NonConsumableObject Card, Vector3 Ground)> Placed(CityPlan plan) =>
        MemeCards.All.Zip(plan.Places.CardSpots.TakeLast(MemeCards.All.Count));

    private static SceneObject Card(NonConsumableObject card, Vector3 ground) =>
        new SceneObject($"{card.ItemNameID}", ground + Hover)
        {
            new InteractiveMenu { MenuType = MenuType.SimpleInteraction, EventId = "meme_card" },
            new MemeCardInteraction { Card = card, ButtonText = WordIDs.cards_take },
            new SphereCollider { Radius = CardReach },
            new SceneObject("Model")
            {
                new MeshRenderer(Mount) { DrawDistance = VisibleWithin },
                new AnimationWorldIcon(),
                Face(card, side: 1f),
                Face(card, side: -1f),
            },
        }.OnLayer(Layers.Reach);

    /// <summary>
    /// Side 1 sits at -0.03 along Forward and looks along it; side -1 is the mirror image, so the
    /// picture shows from both sides. MetresPerUnit is 0.7 / 200 = 0.0035, which keeps the canvas
    /// as wide as CardSide whatever Units is.
    /// </summary>
    private static WorldCanvas Face(NonConsumableObject card, float side) =>
        new WorldCanvas("Face", Units, Units) { MetresPerUnit = CardSide / Units, DrawDistance = VisibleWithin }
            .Holding(new Image(card.ItemIcon))
            .At(new Pose(Vector3.Forward * (-side * Thickness), Quaternion.Look(Vector3.Forward * side)));
}
