namespace Tavorin.Pictures.Motifs;

/// <summary>A carved cuckoo clock hung on the wall like a little house, its bird out of the door and pine-cone weights on chains. Origin at the top.</summary>
internal sealed class CuckooClock : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Bark, Exhibits.Mahogany, Wood.Darker(0.2f));
        p.Stroke(Many(Line(-24, 200, -24, 340), Line(24, 200, 24, 300)), Ink.Lighter(0.1f), 7);
        p.Fill(Leaf(-24, 340, -24, 390, 14) | Leaf(24, 300, 24, 350, 14), wood.Darker(0.3f));
        p.Fill(Box(-70, 40, 140, 160, 6), wood).With(Circle(0, 130, 40), Cream).Shade(0.2f);
        p.Fill(Poly(-100, 60, 0, 0, 100, 60, 100, 76, 0, 16, -100, 76), wood.Darker(0.25f)).Shade(0.2f);
        p.Fill(Leaf(-60, 200, -100, 150, 16) | Leaf(60, 200, 100, 150, 16), Green);
        p.Stroke(Many(Line(0, 130, 0, 100), Line(0, 130, 20, 138)), Ink, 4);
        p.Fill(Box(-16, 52, 32, 30, 3), Ink.Darker());
        p.Fill(Circle(0, 60, 12) | Poly(10, 56, 26, 60, 10, 66), Gold);
    }
}
