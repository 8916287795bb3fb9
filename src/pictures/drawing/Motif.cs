namespace Tavorin.Pictures;

/// <summary>
/// A thing that anyone can name. It is drawn about 200 units across, facing right, with the origin where it meets
/// the ground or the water (its middle, if it flies), and it varies by the pen's dice each time.
/// </summary>
internal abstract class Motif
{
    /// <summary>How it moves about its origin in the finished picture.</summary>
    public virtual Movement Movement => Movement.Still;

    public abstract void Draw(Pen p);
}
