namespace Tavorin.Pictures.Motifs;

/// <summary>The brigade's small red truck with a snow plough blade on the front and chains on its wheels.</summary>
internal sealed class SnowTender : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(130);
        p.EngineBody(-120, 20, 110, -100, BrigadeKit.Engine.Lighter(0.04f), wheel: 28, lockers: 2);
        p.Fill(Svg("M120-10V-80Q150-70 170-40L180 0H120Z"), Gold).With(Many(4, i => Line(130 + i * 12, -76, 140 + i * 12, 0).Thick(5)), Ink.Alpha(0.4f)).Shade();
        p.Fill(Puff(-40, -104, 80, 16, 7, p.Dice) & Box(-130, -130, 160, 30), White).Shade(0.2f, 0.2f);
    }
}
