namespace Tavorin.Pictures.Motifs;

/// <summary>Gift tags on a ring, hanging from a hook, each with a name on it.</summary>
internal sealed class TagBundle : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke(Circle(0, 20, 14), Gold, 4);
        for (var i = 0; i < 5; i++)
        {
            using (p.At(0, 30, -40 + i * 20))
            {
                var card = Hues.Pastels[i % Hues.Pastels.Count];
                p.Stroke("M0 0V40", Red, 2);
                p.Fill("M-16 40L0 30L16 40V110H-16Z", card).Lines(Many(3, k => Line(-10, 60 + k * 14, 10, 60 + k * 14)), Ink.Alpha(0.6f), 2).With(Circle(0, 42, 3), Bark).Shade(0.2f);
            }
        }
    }
}
