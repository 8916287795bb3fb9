namespace Tavorin.Pictures.Motifs;

/// <summary>Touches that cakes share.</summary>
internal static class CakeDetails
{
    /// <summary>A footed plate whose top lies 34 above the origin.</summary>
    public static void CakeStand(this Pen p, float radius)
    {
        var glaze = p.Dice.Pick(HomeDetails.Brass, Teal, Blue);
        p.Fill("M-10-28Q-8-8-38-4V1H38V-4Q8-8 10-28Z", glaze).Round();
        p.Fill(Box(-radius, -35, radius * 2, 7, 3) | Many((int)radius / 6, i => Circle(8 - radius + i * (radius * 2 - 16) / ((int)radius / 6 - 1), -28, 5.5f)), glaze).Round();
    }

    /// <summary>One tier on the origin, with icing that drips from its top and pearls round its foot.</summary>
    public static void Sponge(this Pen p, float radius, float height, Colour side, Colour icing)
    {
        var drips = (int)radius / 7;
        var step = radius * 2 / drips;
        p.Fill(Box(-radius, -height, radius * 2, height + 1, 7), side).With(Box(-radius, -height * 0.36f, radius * 2, 3), side.Lighter(0.45f))
            .With(Many(drips, i => Box(i * step - radius, -height - 8, step, 8 + height * p.Dice.Between(0.2f, 0.3f) + i % 2 * height * 0.2f, step / 2)), icing).Round(0.3f);
        p.Fill(Many(drips + 4, i => Circle(3 - radius + i * (radius * 2 - 6) / (drips + 3), -3, 4.2f)), Cream);
    }
}
