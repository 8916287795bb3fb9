namespace Tavorin.Pictures.Motifs;

/// <summary>A pinecone standing on its end, its scales in rows.</summary>
internal sealed class BoughPinecone : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        var scales = Many(18, i => Svg("M-14 0Q0 16 14 0Q0-6-14 0Z").Scaled(1.4f - MathF.Abs(i / 3 - 2.5f) * 0.15f).Moved((i % 3 - 1) * 22 + (i / 3 % 2) * 10, -16 - i / 3 * 24));
        p.Fill(Oval(0, -76, 44, 76), Bark).With(scales, Wood).Lines(scales, Bark.Darker(0.3f), 2).Model();
    }
}
