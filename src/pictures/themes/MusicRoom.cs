namespace Tavorin.Pictures.Themes;

internal sealed class MusicRoom : Theme
{
    public override int Rank => 25;

    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Lamplit with { Haze = 0x3A4C8C }, Palettes.Sunlit with { Haze = 0x2F8587 }, Palettes.Sunset with { Haze = 0x7C4280 },
        Palettes.Golden with { Haze = 0x2F6B58 }, Palettes.Dawn with { Haze = 0x5A74B8 }, Palettes.Dusk with { Haze = 0x86384E, Light = 0xFFEEDD },
    ];

    public override IReadOnlyList<Action<Scene>> Compositions => [Bandstand, Salon, Shop, OldRecords];

    /// <summary>A band of animals between red curtains.</summary>
    private static void Bandstand(Scene s)
    {
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        wall.Pen.Fill(wall.Land.Outline, s.Palette.Haze.Darker(0.3f)).With(Many(12, i => Poly(0, 0, -130, -1000, 130, -1000).Turned(i * 30).Moved(512, 720)), s.Palette.Haze);
        wall.Pen.Glow(512, 700, 520, Lamplight);
        var stage = s.Boards(840, Wood);
        var (curtains, velvet) = (s.Front().Pen, s.Dice.Pick(Red, Red, Plum));
        using (curtains.At(512, 0))
        {
            curtains.Both(() => curtains.Fill("M300 0C310 300 400 500 470 600Q430 760 430 900H520V0Z", velvet)
                .Cast(Many(4, i => Leaf(330 + i * 50, -40, 490 + i * 6, 620, 22, 22))).Lines("M450 590L520 610", Gold, 26));
        }

        for (var i = 0; i < 5; i++)
        {
            curtains.Fill(Oval(102 + i * 205, 10, 130, 110), Gold).With(Oval(102 + i * 205, 0, 130, 108), velvet).Cast(Oval(102 + i * 205, 0, 90, 70));
        }

        var pit = s.Land(Box(0, 1170, Scene.Width, 174));
        pit.Pen.Fill(pit.Land.Outline, Down(velvet.Darker(0.3f), velvet.Darker(0.6f))).With(Box(0, 1170, Scene.Width, 12), Gold);
        stage.Put(new Bandsman(), 512, 860, 370);
        stage.Put(new DrumKit(), 512, 930, 400);
        stage.Put(new Bandsman(new Guitar(), -44, -44, 62, 0.68f), 200, 1110, 440);
        stage.Put(new Bandsman(new Squeezebox(), 6, -44, 0, 0.52f), 830, 1110, 430);
        stage.Put(new Bandsman(new BrassHorn(2), 30, -84, 0, 0.52f), 520, 1150, 270);
        wall.Put(new PaperFlags(), 512, 190, 660);
        stage.Put(new Maracas(), 370, 1150, 100);
        stage.Put(new TinDrum(), 660, 1150, 100);
        stage.Put(new Metronome(), 965, 1150, 110);
        stage.Put(new Posy(), 55, 1155, 130);
        var audience = s.Dice.Shuffled<Motif>(new Cat(), new HouseMouse(), new TeddyBear(), new PlushRabbit(), new ScholarOwl(), new PlushPenguin(), new PondFrog());
        foreach (var (seat, listener) in audience.Index())
        {
            pit.Put(listener, 86 + seat * 142, 1332, 140, flip: seat > 3);
        }

        Air(wall.Columns(210, 810).Rows(290, 640), 13);
    }

    /// <summary>A grand piano and a harp before a tall window.</summary>
    private static void Salon(Scene s)
    {
        var wall = s.Wall(s.Palette.Haze);
        wall.Wainscot(700, 880, s.Palette.Haze.Lighter(0.3f));
        wall.Pen.Fill(Arch(340, 90, 344, 570), Cream).With(Arch(356, 106, 312, 538), Down(s.Palette.Zenith.Exact, s.Palette.Sky.Exact, s.Palette.Glow.Exact))
            .Lines("M460 90V660M564 90V660M340 270H684M340 450H684", Cream, 8);
        var floor = s.Boards(880, Wood);
        floor.OvalRug(512, 1080, 440, 110, s.Dice.Pick(Coral, Teal, Gold));
        floor.Put(new GrandPiano(), 510, 1090, 590);
        floor.Put(new ConcertHarp(), 150, 1000, 470);
        floor.Put(new Fiddle(), 910, 1060, 430).Turned(5);
        floor.Put(new CurledCat(), 370, 1150, 150);
        wall.Put(new PendantLamp(), 512, 0, 220);
        wall.Put(new WallPicture(), 935, 565, 110);
        floor.Put(new HouseMouse(), 620, 1160, 90, flip: true);
        wall.Put(new WallPicture(), 160, 190, 180);
        wall.Put(new WallClock(), 860, 160, 190);
        wall.Put(new BrassHorn(1), 160, 410, 190);
        wall.Put(new BrassHorn(), 860, 430, 220).Turned(-20);
        Display(floor, 1310, 140);
        Air(wall.Rows(60, 660), 16);
    }

    /// <summary>A dealer's wall, hung from top to bottom.</summary>
    private static void Shop(Scene s)
    {
        var wall = s.Wall(s.Palette.Haze);
        wall.Pen.Fill(Box(20, 70, 984, 22, 6), Wood).Shine(0.25f);
        for (var i = 0; i < 6; i++)
        {
            var size = s.Dice.Between(290, 360);
            wall.Put(i % 3 == 1 ? new Fiddle() : new Guitar(), 100 + i * 165, 70 + size, size);
        }

        for (var i = 0; i < 3; i++)
        {
            wall.Put(new BrassHorn(i), 170 + i * 340, 540, 210);
        }

        var shelf = s.Shelf(30, 994, 790, Wood);
        var floor = s.Boards(1040, Wood);
        wall.Put(new WallClock(), 370, 895, 120);
        wall.Put(new WallPicture(), 650, 905, 120);
        Display(shelf, 792, 125);
        floor.Put(new DrumKit(), 500, 1240, 450);
        floor.Put(new ConcertHarp(), 140, 1270, 420);
        floor.Put(new Gramophone(), 870, 1230, 350, flip: true);
        floor.Rows(1290, 1330).Scatter(4, 100, 110, new Xylophone(), new CurledCat(), new HouseMouse(), new LongPlayer());
        Air(wall.Rows(440, 1020), 10);
    }

    /// <summary>A gramophone on top of the piano, and the tune that pours from it.</summary>
    private static void OldRecords(Scene s)
    {
        var wall = s.Wall(s.Palette.Haze);
        wall.Pen.Stroke(Many(5, i => Svg("M420 420C700 520 1000 400 860 200S300 200-20 60").Moved(i * 14, i * 20)), Lamplight.Alpha(0.5f), 4);
        var lid = s.Boards(850, Bark);
        var keys = s.Land(Box(0, 1110, Scene.Width, 234));
        using (keys.Pen.At(0, 1124))
        {
            keys.Pen.Keys(Scene.Width, 220, 15);
        }

        keys.Pen.Fill(Box(0, 1096, Scene.Width, 30), Bark.Darker()).With(Box(0, 1118, Scene.Width, 8), Red);
        lid.Put(new Gramophone(), 330, 950, 690);
        lid.Put(new Fiddle(), 900, 930, 400).Turned(6);
        lid.Put(new Posy(), 690, 920, 250);
        keys.Put(new Bandsman(new Guitar(), -44, -44, 62, 0.68f), 250, 1310, 200);
        keys.Put(new Bandsman(new Squeezebox(), 6, -44, 0, 0.52f), 780, 1310, 200);
        keys.Put(new HouseMouse(), 512, 1305, 120);
        Display(lid, 1085, 125);
        Air(wall.Rows(50, 740), 20);
    }

    private static void Display(Region place, float y, float size)
    {
        var things = place.Scene.Dice.Shuffled<Motif>(
            new Metronome(), new Maracas(), new LongPlayer(), new Squeezebox(), new TinDrum(), new Xylophone(), new Candlestick(), new BookPile(), new Songbird());
        foreach (var (i, thing) in things.Take(7).Index())
        {
            place.Put(thing, 92 + i * 140, y, size * place.Scene.Dice.Near(0.97f, 0.06f));
        }
    }

    private static void Air(Region wall, int notes) => wall.Scatter(notes, 92, 92, new Quaver());
}
