namespace Tavorin.Pictures.Motifs;

/// <summary>Cherry blossom, as trees and boughs share it.</summary>
internal static class Petals
{
    public static Shape Floret(float x, float y, float radius) =>
        Many(5, i => Oval(0, -radius * 0.5f, radius * 0.36f, radius * 0.53f).Turned(i * 72 + x * 7)).Moved(x, y);

    /// <summary>Petals on the breeze, which appear in the finished picture.</summary>
    public static void Flurry(this Pen p, SKRect air, Colour petal)
    {
        using var falling = p.Finale(Movement.Glide);
        p.Fill(Many(16, _ => Leaf(-3, 0, 3, 0, 3.6f).Turned(p.Dice.Between(0, 180)).Moved(p.Dice.Between(air.Left, air.Right), p.Dice.Between(air.Top, air.Bottom))), petal);
    }
}
