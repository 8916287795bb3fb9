namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A flyer on the high trapeze, hanging from the bar by the hands, or, as the <paramref name="catcher"/>, by the knees.
/// The origin is where the ropes are slung, and the whole swings from it.
/// </summary>
internal sealed class TrapezeFlyer(bool catcher = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var bar = catcher ? 120f : 150f;
        p.Stroke(Many(Line(-36, 0, -36, bar), Line(36, 0, 36, bar)), Cream.Darker(0.1f), 3.4f);
        p.Stroke(Line(-40, bar, 40, bar), Ink, 6).Lines(Line(-40, bar - 1, 40, bar - 1), Steel, 2);
        if (catcher)
        {
            using (p.At(0, bar, 180))
            {
                new Artiste(CircusCostume.Spangles, new(0, -84), 8, [-30, -118, -36, -150], [26, -112, 30, -152], [-30, -56, -10, -78], [26, -52, 10, -72]).Draw(p);
            }

            return;
        }

        using (p.At(0, bar + 196, 0))
        {
            new Artiste(CircusCostume.Spangles, new(0, -84), 4, [-16, -170, -14, -196], [22, -168, 16, -196], [-4, -44, 8, -14], [10, -44, 30, -20]) { Nod = 10 }.Draw(p);
        }
    }
}
