using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Core.Maths;

namespace Brightport.Game.Population.Catalogs;

public enum FaceType
{
    Guy,
    Girl,
    Universal,
}

/// <summary>The three flat drawings of one face.</summary>
public sealed record FaceInfo(FaceType FaceType, Mesh FaceMaterial, Mesh FaceClosedEyesMaterial, Mesh FaceRageMaterial);

public sealed class FacesCatalog(params IReadOnlyList<FaceInfo> list)
{
    private readonly Dictionary<FaceType, FaceInfo[]> _typedFaces =
        list.GroupBy(face => face.FaceType).ToDictionary(faces => faces.Key, faces => faces.ToArray());

    /// <summary>Seconds for which a blink keeps the eyes shut.</summary>
    public required MinMaxValue BlinkSpeed { private get; init; }

    public required MinMaxValue BlinkInterval { private get; init; }

    public required MinMaxValue RageDuration { private get; init; }

    public required MinMaxValue RageChance { private get; init; }

    /// <summary>A random face of the type, of which there has to be one; any face for the universal type.</summary>
    public FaceInfo GetFace(FaceType type) => App.Random.Pick(type == FaceType.Universal ? list : _typedFaces[type]);

    public MinMaxValue GetBlinkSpeed() => BlinkSpeed;

    public MinMaxValue GetBlinkInterval() => BlinkInterval;

    public MinMaxValue GetRageDuration() => RageDuration;

    public float GetRageChance() => RageChance.Random();
}
