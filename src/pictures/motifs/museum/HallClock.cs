namespace Tavorin.Pictures.Motifs;

/// <summary>A round clock on the wall in a brass rim, marks for the hours and two black hands. Origin at its top.</summary>
internal sealed class HallClock : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hour = d.Between(0, 360);
        p.Fill(Box(-6, -10, 12, 20, 3), Exhibits.Brass);
        p.Fill(Circle(0, 90, 84), Exhibits.Brass).Model();
        p.Fill(Circle(0, 90, 68), White)
            .With(Many(12, i => Circle(Polar(0, 90, 56, i * 30)[0], Polar(0, 90, 56, i * 30)[1], i % 3 == 0 ? 7 : 4)), Ink)
            .Lines(Line(0, 90, Polar(0, 90, 32, hour)[0], Polar(0, 90, 32, hour)[1]), Ink, 8)
            .Lines(Line(0, 90, Polar(0, 90, 50, hour * 12 % 360)[0], Polar(0, 90, 50, hour * 12 % 360)[1]), Ink, 5).Shade(0.15f);
        p.Fill(Circle(0, 90, 7), Red);
    }
}
