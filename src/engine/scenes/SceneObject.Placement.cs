namespace Tavorin.Engine;

public partial class SceneObject
{
    /// <summary>The position in the parent's space.</summary>
    public virtual Vector2 LocalPosition { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise, against the parent.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Fades this object and everything under it.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>The position in world units. Setting it does nothing under a parent that is scaled to nothing.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.LocalToWorld);
        set
        {
            if (Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var worldToParent))
            {
                LocalPosition = Vector2.Transform(value, worldToParent);
            }
        }
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>A point of the world in this object's own space.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    private protected void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (!slot.Equals(value))
        {
            slot = value;
            Invalidate();
        }
    }
}
