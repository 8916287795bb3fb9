namespace Tavorin.Pictures.Motifs;

/// <summary>The orange ice-rescue sledge pushed out over the pond, a firefighter kneeling in it and reaching ahead.</summary>
internal sealed class IceSledge : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(150);
        using (p.At(-30, -20))
        {
            p.Firefighter(30, (60, -30), (90, -20), coat: BrigadeKit.Rescue, helmet: White, seated: true);
        }

        p.Fill(Svg("M-170-60H120Q170-60 180-20Q170 0 140 0H-160Q-176-20-170-60Z"), BrigadeKit.Rescue).With(Box(-180, -44, 370, 10), Ink.Lighter(0.2f)).Model();
        p.Stroke(Curve(-170, -50, -230, -60, -300, -40), Straw.Darker(0.2f), 6);
    }
}
