namespace Tavorin.Pictures.Motifs;

/// <summary>A great woven hanging of a knight facing a green dragon, on a pole with tassels. Origin at the top of the pole.</summary>
internal sealed class DragonTapestry : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ground = d.Pick(Exhibits.Velvet, Navy, Plum);
        p.Fill(Box(-200, 20, 400, 280, 4), ground).With(Box(-190, 30, 380, 260), ground.Lighter(0.08f))
            .With(Box(-200, 20, 400, 18) | Box(-200, 282, 400, 18), Gold)
            .With(Svg("M20 240C40 160 120 120 170 150C150 100 110 90 80 110C90 70 140 60 160 80L140 40C100 40 60 80 50 120C20 140 0 200 20 240Z"), Green)
            .With(Poly(120, 130, 190, 200, 150, 220), Orange)
            .With(Box(-130, 150, 40, 90, 8) | Circle(-110, 130, 20), Steel.Lighter(0.3f)).With(Line(-90, 170, 10, 110).Thick(8), Steel.Lighter(0.5f))
            .With(Many(12, i => Circle(-180 + i * 32, 270, 6)), Gold.Alpha(0.8f)).Shade(0.15f);
        p.Fill(Box(-220, 0, 440, 20, 10) | Circle(-224, 10, 14) | Circle(224, 10, 14), Bark).Round();
        p.Fill(Many(5, i => Leaf(-160 + i * 80, 300, -160 + i * 80, 340, 12)), Gold);
    }
}
