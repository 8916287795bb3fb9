namespace Tavorin.Pictures.Motifs;

/// <summary>The roofs and walls that the garden's buildings share.</summary>
internal static class Eaves
{
    /// <summary>A tiled roof with upswept corners, centred on x = 0, with its eaves at a height.</summary>
    public static void SweptRoof(this Pen p, float y, float reach, float tall, Colour tiles, float ridge = 0.45f)
    {
        var roof = Svg(FormattableString.Invariant($"M{-reach} -11Q{-reach * 0.62f} -8 {-reach * ridge} {-tall}H{reach * ridge}Q{reach * 0.62f} -8 {reach} -11Q{reach * 0.9f} 2 {reach * 0.66f} 2H{-reach * 0.66f}Q{-reach * 0.9f} 2 {-reach} -11Z")).Moved(0, y);
        p.Fill(roof.Moved(0, 3), Gold);
        p.Fill(roof, tiles).Lines(Many(19, i => Line((i - 9) * reach * 0.06f, y - tall, (i - 9) * reach * 0.105f, y + 3)), tiles.Lighter(0.22f), 1.3f).Round(0.3f);
    }

    /// <summary>A storey of paper screens between red posts, standing at a height.</summary>
    public static void Screens(this Pen p, float y, float reach, float tall, int bays)
    {
        var (wall, bay) = (Box(-reach, y - tall, reach * 2, tall), reach * 2 / bays);
        Frame(Cream.Mix(Straw, 0.4f));
        using (p.Finale())
        using (p.Clip(Box(-reach, y - tall + 13, reach * 2, tall - 24)))
        {
            Frame(Lamplight);
        }

        p.Fill(Box(-reach - 9, y - 10, reach * 2 + 18, 11, 1), Red).With(Many((int)reach / 4 + 2, i => Box(i * 8 - reach - 6, y - 7, 5, 4)), Red.Darker(0.5f));

        void Frame(Colour paper) => p.Fill(wall, paper).Lines(Many(bays * 3, i => Line(i * bay / 3 - reach, y, i * bay / 3 - reach, y - tall)), Wood, 0.8f)
            .Lines(Many((int)tall / 8, i => Line(-reach, y - i * 8, reach, y - i * 8)), Wood, 0.8f)
            .With(Many(bays + 1, i => Box(i * bay - reach - 3, y - tall, 6, tall)), Red).With(Box(-reach, y - tall, reach * 2, 13), Red.Darker(0.3f));
    }
}
