namespace Tavorin.Pictures.Motifs;

/// <summary>A rack of red fire buckets with round bottoms under a little roof, as every hangar keeps by its door.</summary>
internal sealed class FireBuckets : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke("M-90 0V-190M90 0V-190", Wood.Darker(0.2f), 10);
        p.Fill(Poly(-110, -186, 0, -230, 110, -186), Red.Darker(0.2f)).Shine(0.2f);
        p.Fill(Box(-96, -160, 192, 10, 3), Wood);
        foreach (var x in new[] { -60f, 0f, 60f })
        {
            p.Fill(Svg("M-24-150H24L20-96Q0-80-20-96Z").Moved(x, 0), Red).With(Box(x - 24, -150, 48, 14), White).Round();
            p.Stroke(Svg("M-22-150Q0-176 22-150").Moved(x, 0), Slate, 3);
        }

        p.Fill(Box(-40, -60, 80, 60, 6), Red).With(Box(-40, -40, 80, 8), Gold).Shade(0.2f);
    }
}
