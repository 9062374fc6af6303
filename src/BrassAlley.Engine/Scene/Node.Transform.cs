using BrassAlley.Engine.Animation;

namespace BrassAlley.Engine.Scene;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Matrix4x4 world;
    private bool isWorldKnown;

    // Taken from the world matrix on first use: whatever follows a figure on a canvas asks every frame.
    private Matrix4x4 toLocal;
    private bool isToLocalKnown;

    // The animators whose skeletons have this node for a bone. An animator's update leaves the pose owing; every read or
    // write of the transform of a bone asks for it first, and a node below a bone reaches it through its parent's matrix.
    private Animator[]? posers;

    /// <summary>The node's UI rectangle, made on first use.</summary>
    public Rect Rect => RectOrNull ??= new Rect(this);

    public Vector3 LocalPosition
    {
        get
        {
            AskPosers();
            RectOrNull?.Settle();
            return localPosition;
        }
        set => Place(RectOrNull is { } rect ? new Vector3(rect.MoveTo(value.XY), value.Z) : value);
    }

    public Quaternion LocalRotation
    {
        get
        {
            AskPosers();
            return field;
        }

        set
        {
            AskPosers();
            if (field != value)
            {
                field = value;
                InvalidateWorld();
            }
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get
        {
            AskPosers();
            return field;
        }

        set
        {
            AskPosers();
            if (field != value)
            {
                field = value;
                InvalidateWorld();
            }
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the local scales up to the top of the tree.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent?.WorldScale is { X: not 0, Y: not 0, Z: not 0 } above ? value / above : value;
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            AskPosers();
            RectOrNull?.Settle();
            if (!isWorldKnown)
            {
                // The parent's first: asking for it may still lay this node out.
                var above = Parent?.WorldMatrix;
                var local = LocalMatrix();
                world = above is { } parent ? local * parent : local;
                isWorldKnown = true;
            }

            return world;
        }
    }

    internal Rect? RectOrNull { get; private set; }

    // Scale, then rotation, then the offset: most nodes of the interface are neither turned nor scaled.
    private Matrix4x4 LocalMatrix()
    {
        var local = LocalRotation == Quaternion.Identity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
        {
            var scale = LocalScale;
            (local.M11, local.M12, local.M13) = (local.M11 * scale.X, local.M12 * scale.X, local.M13 * scale.X);
            (local.M21, local.M22, local.M23) = (local.M21 * scale.Y, local.M22 * scale.Y, local.M23 * scale.Y);
            (local.M31, local.M32, local.M33) = (local.M31 * scale.Z, local.M32 * scale.Z, local.M33 * scale.Z);
        }

        local.Translation = localPosition;
        return local;
    }

    internal Vector3 UnsettledPosition => localPosition;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; zero while the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var matrix = WorldMatrix;
        if (!isToLocalKnown)
        {
            toLocal = Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;
            isToLocalKnown = true;
        }

        return Vector3.Transform(worldPoint, toLocal);
    }

    /// <summary>Moves along the node's own axes, in world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
        {
            Rotation = Quaternion.LookAlong(worldPoint - Position);
        }
    }

    /// <summary>Puts the node at its parent's origin, unturned and unscaled.</summary>
    public void ResetTransform() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    internal void Place(Vector3 position)
    {
        AskPosers();
        if (localPosition != position)
        {
            localPosition = position;
            InvalidateWorld();
        }
    }

    internal void PosedBy(Animator animator)
    {
        if (posers is null || !posers.Contains(animator))
        {
            posers = [.. posers ?? [], animator];
        }
    }

    private void AskPosers()
    {
        if (posers is { } owing)
        {
            foreach (var animator in owing)
            {
                animator.CatchUp();
            }
        }
    }

    internal void InvalidateWorld()
    {
        // A matrix is only ever worked out after its parent's, so below an unknown one all are unknown.
        if (isWorldKnown)
        {
            (isWorldKnown, isToLocalKnown) = (false, false);
            foreach (var child in children)
            {
                child.InvalidateWorld();
            }
        }
    }
}
