namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that toys share.</summary>
internal static class ToyDetails
{
    /// <summary>A painted wheel that rests on the ground.</summary>
    public static void ToyWheel(this Pen p, float x, float radius, Colour paint) =>
        p.Fill(Circle(x, -radius, radius), paint.Darker(0.3f)).With(Circle(x, -radius, radius * 0.76f), paint)
            .With(Star(x, -radius, radius * 0.66f, radius * 0.2f, 6), Cream).With(Circle(x, -radius, radius * 0.2f), Bark);
}
