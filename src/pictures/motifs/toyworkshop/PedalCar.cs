namespace Tavorin.Pictures.Motifs;

/// <summary>An elf at the wheel of a red pedal car, trying it out for speed.</summary>
internal sealed class PedalCar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Azure, Gold, Teal);
        p.Shadow(130);
        new ElfFigure(new(-24, -86), -16, [20, -120, 44, -128], [24, -116, 50, -122]) { Legs = [[10, -90, 40, -70], [14, -86, 46, -66]] }.Draw(p);
        p.Stroke("M40-120L56-140", Ink, 5);
        p.Stroke(Oval(58, -144, 5, 16).Turned(20, 58, -144), Ink, 5);
        const string Body = "M-130-70Q-132-110-96-110H-40Q-20-120 20-110L96-96Q126-90 130-60L124-34H-124Z";
        p.Fill(Body, paint).With(Box(-130, -64, 262, 10), White).With(Circle(-70, -88, 12), Cream).With(Star(-70, -88, 8, 3.6f), paint).Shade(0.16f).Shine(0.04f);
        p.Fill(Box(96, -94, 40, 12, 6), Steel).Shine(0.3f);
        p.ToyWheel(-84, 34, Cream);
        p.ToyWheel(84, 34, Cream);
    }
}
