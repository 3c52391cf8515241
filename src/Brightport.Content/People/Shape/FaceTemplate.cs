/*
 * Builds the scene object that carries a person's changing face. Create picks a catalogue of drawn
 * faces, prepares three empty renderers for open eyes, closed eyes and rage, and hands them to a
 * Face together with a FaceBlinking that starts by itself. Looks without features of their own
 * share one static catalogue.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Population.Catalogs;
using Brightport.Game.Population.Faces;
using Brightport.Game.World.Detectors;

namespace Brightport.Content.People.Shape;

internal static class FaceTemplate
{
    /// <summary>
    /// Faces farther off than this are not drawn.
    /// </summary>
    private const float LegibleDistance = 30f;
    private const float Clearance = 0.003f;

    private static readonly FacesCatalog Townsfolk = Catalog(
        new Features(Mouth.Smile).Draw(FaceType.Guy),
        new Features(Mouth.Grin, BrowSlant: -0.008f).Draw(FaceType.Guy),
        new Features(Mouth.Smirk, BrowSlant: 0.004f).Draw(FaceType.Guy),
        new Features(Mouth.Straight, BrowSlant: 0f).Draw(FaceType.Guy),
        new Features(Mouth.Smile, Lashes: true, Rosy: true).Draw(FaceType.Girl),
        new Features(Mouth.Grin, Lashes: true, Rosy: true).Draw(FaceType.Girl),
        new Features(Mouth.Smirk, BrowSlant: 0.003f, Lashes: true).Draw(FaceType.Girl));

    /// <summary>To be put on the head's bone.</summary>
    public static SceneObject Create(Look look)
    {
        // A look with its own features gets a catalogue of just that one face, drawn for its own
        // FaceType, so nothing else can be picked for it.
        var face = new Face
        {
            FacesCatalog = look.Features is { } own ? Catalog(own.Draw(look.FaceType)) : Townsfolk,
            FaceType = look.FaceType,
            OpenedEyesMesh = Drawing(),
            ClosedEyesMesh = Drawing(),
            RageMesh = Drawing(),
        };
        // Features are drawn on the plane Z = 0, so this offset alone brings them in front of the
        // skull.
        return new SceneObject("Face", Vector3.Forward * (Anatomy.FaceDepth + Clearance + Face.Setback))
        {
            face.OpenedEyesMesh,
            face.ClosedEyesMesh,
            face.RageMesh,
            face,
            new FaceBlinking { Face = face, Autostart = true },
        };
    }

    private static MeshRenderer Drawing() => new(Mesh.Empty) { DrawDistance = LegibleDistance };

    private static FacesCatalog Catalog(params IReadOnlyList<FaceInfo> faces) => new(faces)
    {
        BlinkSpeed = new(0.1f, 0.16f),
        BlinkInterval = new(2.5f, 5f),
        RageDuration = new(1.2f, 2.2f),
        RageChance = new(0.6f, 1f),
    };
}
