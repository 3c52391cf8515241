namespace Brightport.Engine.Animation.Humans;

/// <summary>The bones that every human has. At rest none is turned: the figure faces +Z and its limbs hang along -Y.</summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string LeftUpperArm = "LeftUpperArm";
    public const string LeftForearm = "LeftForearm";
    public const string LeftHand = "LeftHand";
    public const string RightUpperArm = "RightUpperArm";
    public const string RightForearm = "RightForearm";
    public const string RightHand = "RightHand";
    public const string LeftThigh = "LeftThigh";
    public const string LeftShin = "LeftShin";
    public const string LeftFoot = "LeftFoot";
    public const string RightThigh = "RightThigh";
    public const string RightShin = "RightShin";
    public const string RightFoot = "RightFoot";

    /// <summary>The hips first, and every bone after its parent.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Hips, Chest, Head,
        LeftUpperArm, LeftForearm, LeftHand, RightUpperArm, RightForearm, RightHand,
        LeftThigh, LeftShin, LeftFoot, RightThigh, RightShin, RightFoot,
    ];

    public static SceneObject Get(SceneObject figure, string bone) =>
        figure.FindNamed(bone) ?? throw new ArgumentException($"{figure} has no bone named {bone}.", nameof(bone));

    /// <summary>A figure's bones, in the order of <see cref="All"/>.</summary>
    public static SceneObject[] Of(SceneObject figure) => [.. All.Select(bone => Get(figure, bone))];
}
