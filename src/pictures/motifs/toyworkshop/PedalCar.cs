/*
 * Paints the elf and steering wheel before the bodywork, so that the body covers the figure's legs
 * and the foot of the steering column, and adds the wheels last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An elf at the wheel of a red pedal car, trying it out for speed.</summary>
internal sealed class PedalCar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Azure, Gold, Teal);
        p.Shadow(130);
        // The legs run from y -84 to -62, within the body's span of -90 to -34, so raising them
        // much would make them show above the bonnet.
        new ElfFigure(new(-30, -80), -10, [14, -110, 40, -118], [20, -106, 46, -112]) { Legs = [[10, -84, 40, -66], [14, -80, 46, -62]] }.Draw(p);
        p.Stroke("M40-104L52-126", Ink, 5);
        p.Stroke(Oval(54, -128, 5, 16).Turned(20, 54, -128), Ink, 5);
        const string Body = "M-134-60Q-136-124-96-124Q-70-124-66-90H10Q20-104 40-104L100-96Q128-90 132-60L126-34H-128Z";
        p.Fill(Body, paint).With(Box(-130, -64, 262, 10), White).With(Circle(-70, -88, 12), Cream).With(Star(-70, -88, 8, 3.6f), paint).Shade(0.16f).Shine(0.04f);
        p.Fill(Box(96, -94, 40, 12, 6), Steel).Shine(0.3f);
        p.ToyWheel(-84, 34, Cream);
        p.ToyWheel(84, 34, Cream);
    }
}
