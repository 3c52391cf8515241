/*
 * Derives world matrix, rotation and scale from the local values and the parent, and caches them.
 * Local setters mark the cache stale down the tree, and world getters refresh it up the tree
 * before they read. World setters store nothing of their own but convert to local values through
 * the parent.
 */
namespace Brightport.Engine.Scenes;

// The world pose is worked out only when somebody reads it.
public partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private bool _poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value.Normalized;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value.Normalized;
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>The product of the scales up the tree; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get
        {
            RefreshPose();
            return _worldScale;
        }
    }

    /// <summary>
    /// A held reference does not refresh itself, and its contents change with a later refresh; copy
    /// the matrix to keep it.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Along an axis of scale 0 the result is 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        // Undoes position, rotation and scale in reverse order, without inverting a matrix. At
        // local position 1 and scale 2, unrotated and parentless, world x 5 gives 2.
        return Divide(LocalRotation.Inverted * (inParent - LocalPosition), LocalScale, Vector3.Zero);
    }

    /// <summary>
    /// Only rotation applies, so scale does not alter the length.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    private static Vector3 Divide(Vector3 value, Vector3 divisor, Vector3 whereZero) => new(
        divisor.X == 0f ? whereZero.X : value.X / divisor.X,
        divisor.Y == 0f ? whereZero.Y : value.Y / divisor.Y,
        divisor.Z == 0f ? whereZero.Z : value.Z / divisor.Z);

    /// <summary>
    /// Components hear only of the first change after a refresh; further changes are silent until
    /// the pose is read again.
    /// </summary>
    private void InvalidatePose()
    {
        // Refreshing an object refreshes its ancestors, so everything under a stale one is stale already.
        if (_poseIsStale)
        {
            return;
        }

        // Set before the callbacks, so that one reading the pose gets the new values.
        _poseIsStale = true;
        foreach (var component in _components)
        {
            component.OnPoseChanged();
        }

        foreach (var child in _children)
        {
            child.InvalidatePose();
        }
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
        {
            return;
        }

        _poseIsStale = false;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        // Reading the parent's matrix below refreshes the parent, so it must come before the
        // direct reads of its rotation and scale fields.
        local.Translation = LocalPosition;
        (_worldMatrix, _worldRotation, _worldScale) = Parent is null
            ? (local, LocalRotation, LocalScale)
            : (local * Parent.WorldMatrix, Parent._worldRotation * LocalRotation, Parent._worldScale * LocalScale);
    }
}
