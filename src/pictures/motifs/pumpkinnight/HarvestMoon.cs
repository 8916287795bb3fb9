namespace Tavorin.Pictures.Motifs;

/// <summary>A great full moon, low and golden, with a soft ring of light; the origin is its middle.</summary>
internal sealed class HarvestMoon : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var face = d.Pick<Colour>(0xFFF0BE, 0xFFE6A6, 0xFDF3D2).Exact;
        p.Fill(Circle(0, 0, 100), Down(face, face.Mix((Colour)0xF4C27A, 0.35f)))
            .With(Circle(-34, -26, 22) | Circle(18, 30, 28) | Circle(40, -40, 13) | Circle(-46, 40, 11) | Circle(6, -64, 9), face.Mix((Colour)0xE8B46E, 0.35f).Alpha(0.7f))
            .With(Circle(30, 10, 100) - Circle(0, 0, 100).Moved(-12, -6), ((Colour)0xE8A867).Exact.Alpha(0.25f));
        using (p.Finale())
        {
            p.Fill(Circle(0, 0, 130), Outward(face.Alpha(0.0f), face.Alpha(0.0f), face.Alpha(0.22f), face.Alpha(0)));
        }
    }
}
