namespace Tavorin.Pictures.Motifs;

/// <summary>A clown's balloon twisted into a dog, standing on its four stubby legs.</summary>
internal sealed class BalloonDog : Motif
{
    public override void Draw(Pen p)
    {
        var a = p.Dice.Pick(Pink, Azure, Lime, Coral, Violet);
        p.Shadow(50);
        p.Fill(Oval(-40, -40, 12, 34) | Oval(40, -40, 12, 34) | Oval(0, -80, 52, 16) | Oval(0, 0, 10, 30).Turned(-30).Moved(-58, -100) | Oval(0, 0, 12, 38).Turned(20).Moved(56, -112)
            | Oval(80, -150, 28, 14) | Oval(0, 0, 9, 24).Turned(-20).Moved(60, -170) | Oval(0, 0, 9, 24).Turned(10).Moved(80, -174), a).Model();
        p.Fill(Oval(-24, -78, 10, 5) | Oval(24, -84, 8, 4), White.Alpha(0.6f));
    }
}
