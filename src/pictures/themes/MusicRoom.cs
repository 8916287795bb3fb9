/*
 * Draws the pictures of a musical theme: six colour moods, and twelve compositions that each fill
 * one Scene. Compositions hands the methods out as delegates, and each works only through the
 * Scene it is given, keeping its own state in locals. A composition takes surfaces from the scene,
 * mostly from far to near, paints them with their pens, then puts motifs at fixed or diced scene
 * coordinates and scatters smaller ones over bands of rows and columns. Display, Odds and Air
 * supply the parts that several compositions share. Numbers that must agree, such as a rail and
 * what hangs from it, are repeated as literals, so they have to be changed together.
 */
namespace Tavorin.Pictures.Themes;

internal sealed class MusicRoom : Theme
{
    public override int Rank => 25;

    /// <summary>
    /// Each entry is a copy made by a with expression, so the palettes in Palettes keep their own
    /// Haze. Haze is the colour most compositions here build their walls from, which is why it is
    /// set for every light. The list is built once per instance, unlike Compositions.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Lamplit with { Haze = 0x3A4C8C }, Palettes.Sunlit with { Haze = 0x2F8587 }, Palettes.Sunset with { Haze = 0x7C4280 },
        Palettes.Golden with { Haze = 0x2F6B58 }, Palettes.Dawn with { Haze = 0x5A74B8 }, Palettes.Dusk with { Haze = 0x86384E, Light = 0xFFEEDD },
    ];

    /// <summary>
    /// The body runs on each read, so every access builds a new list of delegates. A composition
    /// has to be named here to be offered; writing the method alone is not enough.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Bandstand, Salon, Shop, OldRecords, ConcertHall, Workshop, JazzClub, ParkBandstand, Diner, BuskersCorner, RadioStudio, Serenade];

    /// <summary>A band of animals between red curtains.</summary>
    private static void Bandstand(Scene s)
    {
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // Twelve wedges at steps of 30 make the full 360 of a sunburst. Each wedge is 260 wide at
        // a distance of 1000 from its point, about 15 degrees, so the rays and the darker gaps
        // between them come out nearly equal. The turn comes before the move, so the wedges fan
        // out from 512, 720 instead of being carried round another point.
        wall.Pen.Fill(wall.Land.Outline, s.Palette.Haze.Darker(0.3f)).With(Many(12, i => Poly(0, 0, -130, -1000, 130, -1000).Turned(i * 30).Moved(512, 720)), s.Palette.Haze);
        wall.Pen.Glow(512, 700, 520, Lamplight);
        var stage = s.Boards(840, Wood);
        // Red stands twice in the list, so it holds two of the three entries to pick from. The
        // result is kept because the curtain, the swags and the pit must all show the same cloth.
        var (curtains, velvet) = (s.Front().Pen, s.Dice.Pick(Red, Red, Plum));
        // Inside this block the pen counts from x 512, so the curtain path from 300 to 520 lies at
        // 812 to 1032 in the scene, and Both supplies the other side. The swags further down use
        // scene coordinates again, so they must stay outside the block.
        using (curtains.At(512, 0))
        {
            curtains.Both(() => curtains.Fill("M300 0C310 300 400 500 470 600Q430 760 430 900H520V0Z", velvet)
                .Cast(Many(4, i => Leaf(330 + i * 50, -40, 490 + i * 6, 620, 22, 22))).Lines("M450 590L520 610", Gold, 26));
        }

        // Five swags at a pitch of 205 have their centres at 102, 307, 512, 717 and 922, so the
        // middle one hangs over the centre of the stage. The gold oval is drawn first and set 10
        // lower than the velvet one, which leaves a gold rim along the bottom edge.
        for (var i = 0; i < 5; i++)
        {
            curtains.Fill(Oval(102 + i * 205, 10, 130, 110), Gold).With(Oval(102 + i * 205, 0, 130, 108), velvet).Cast(Oval(102 + i * 205, 0, 90, 70));
        }

        var pit = s.Land(Box(0, 1170, Scene.Width, 174));
        pit.Pen.Fill(pit.Land.Outline, Down(velvet.Darker(0.3f), velvet.Darker(0.6f))).With(Box(0, 1170, Scene.Width, 12), Gold);
        stage.Put(new Bandsman(), 512, 860, 370);
        stage.Put(new DrumKit(), 512, 930, 400);
        // The four numbers after the instrument belong to that instrument: a Guitar in a
        // Bandsman's hands has these same four in OldRecords and Serenade too. Copy them together
        // with the instrument when adding another player.
        stage.Put(new Bandsman(new Guitar(), -44, -44, 62, 0.68f), 200, 1110, 440);
        stage.Put(new Bandsman(new Squeezebox(), 6, -44, 0, 0.52f), 830, 1110, 430);
        stage.Put(new Bandsman(new BrassHorn(2), 30, -84, 0, 0.52f), 520, 1150, 270);
        wall.Put(new PaperFlags(), 512, 190, 660);
        stage.Put(new Maracas(), 370, 1150, 100);
        stage.Put(new TinDrum(), 660, 1150, 100);
        stage.Put(new Metronome(), 965, 1150, 110);
        stage.Put(new Posy(), 55, 1155, 130);
        stage.Put(new Gramophone(), 90, 930, 240);
        stage.Put(new MusicStand(), 700, 960, 220);
        stage.Put(new DoubleBass(), 940, 960, 300);
        stage.Put(new Tambourine(), 330, 960, 130);
        stage.Put(new Xylophone(), 760, 1160, 150);
        wall.Put(new StageLamp(), 300, 40, 130);
        wall.Put(new StageLamp(), 720, 40, 180);
        var audience = s.Dice.Shuffled<Motif>(new Cat(), new HouseMouse(), new TeddyBear(), new PlushRabbit(), new ScholarOwl(), new PlushPenguin(), new PondFrog());
        // Seven listeners sit 142 apart, from x 86 to 938, so an eighth would land at 1080. Even
        // seats are drawn at 170 and odd ones at 125 to break up the row, and seats 4 to 6 are
        // flipped. The shuffle changes who sits where, but not the pattern of sizes.
        foreach (var (seat, listener) in audience.Index())
        {
            pit.Put(listener, 86 + seat * 142, 1332, seat % 2 == 0 ? 170 : 125, flip: seat > 3);
        }

        stage.Rows(1000, 1160).Scatter(6, 100, 130, Odds());
        wall.Columns(210, 810).Rows(290, 640).Scatter(11, 80, 170, new Quaver());
    }

    /// <summary>A grand piano and a harp before a tall window.</summary>
    private static void Salon(Scene s)
    {
        var wall = s.Wall(s.Palette.Haze);
        wall.Wainscot(700, 880, s.Palette.Haze.Lighter(0.3f));
        // The inner arch is the outer one drawn in by 16 on every side: 340 + 16 = 356, 90 + 16 =
        // 106, 344 - 32 = 312 and 570 - 32 = 538. What stays visible of the cream arch is the
        // window frame. The glazing bars on the next line run to the outer edges, 340 to 684 and
        // 90 to 660, so moving the window means changing all three sets of numbers.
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
        floor.Put(new MusicStand(), 300, 960, 240);
        floor.Put(new StandardLamp(), 1000, 930, 380);
        floor.Put(new DozingHound(), 810, 1230, 210, flip: true);
        floor.Put(new Tambourine(), 700, 1010, 120);
        wall.Put(new WallPicture(), 330, 420, 130);
        Display(floor, 1310, 140);
        floor.Rows(1100, 1260).Scatter(7, 100, 140, Odds());
        wall.Rows(60, 660).Scatter(12, 80, 150, new Quaver());
    }

    /// <summary>A dealer's wall, hung from top to bottom.</summary>
    private static void Shop(Scene s)
    {
        var wall = s.Wall(s.Palette.Haze);
        wall.Pen.Fill(Box(20, 70, 984, 22, 6), Wood).Shine(0.25f);
        // Index yields the position beside each tuple, and both are taken apart here. The y is 70
        // plus the size, so y less size is 70 for each instrument, the height of the rail: the
        // guitar of 360 goes to y 430 and the tambourine of 150 to y 220. A new size needs no
        // other change, but a seventh instrument would fall at x 1090.
        foreach (var (i, (hung, size)) in new (Motif, float)[] { (new Guitar(), 360), (new Fiddle(), 250), (new Guitar(), 270), (new Tambourine(), 150), (new Fiddle(), 330), (new Guitar(), 200) }.Index())
        {
            wall.Put(hung, 100 + i * 165, 70 + size, size);
        }

        // The loop index also serves as the horn's argument, so the three horns, at x 170, 510 and
        // 850, are made with 0, 1 and 2. Raising the count would pass a 3, a value used nowhere
        // else in this class.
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
        floor.Put(new DoubleBass(), 330, 1180, 330);
        floor.Put(new MusicStand(), 700, 1200, 200);
        floor.Rows(1290, 1330).Scatter(4, 100, 110, new Xylophone(), new CurledCat(), new HouseMouse(), new LongPlayer());
        floor.Rows(1150, 1330).Scatter(5, 100, 130, Odds());
        wall.Rows(440, 1020).Scatter(8, 80, 140, new Quaver());
    }

    /// <summary>A gramophone on top of the piano, and the tune that pours from it.</summary>
    private static void OldRecords(Scene s)
    {
        var wall = s.Wall(s.Palette.Haze);
        // Five copies of one curve, each 14 further right and 20 lower than the last, run side by
        // side like the lines of a stave. The last copy is shifted by 56 and 80. Half transparency
        // lets the wall show through.
        wall.Pen.Stroke(Many(5, i => Svg("M420 420C700 520 1000 400 860 200S300 200-20 60").Moved(i * 14, i * 20)), Lamplight.Alpha(0.5f), 4);
        var lid = s.Boards(850, Bark);
        var keys = s.Land(Box(0, 1110, Scene.Width, 234));
        // With the pen moved down to 1124, keys 220 deep end at 1344, which is also where the
        // surface ends (1110 + 234). Changing the start, the depth or the surface means keeping
        // that sum.
        using (keys.Pen.At(0, 1124))
        {
            keys.Pen.Keys(Scene.Width, 220, 15);
        }

        // Painted after the keys because it overlaps them: the dark rail and its red strip both
        // end at 1126, 2 below the top of the keys, and so cover their upper edge.
        keys.Pen.Fill(Box(0, 1096, Scene.Width, 30), Bark.Darker()).With(Box(0, 1118, Scene.Width, 8), Red);
        lid.Put(new Gramophone(), 330, 950, 690);
        lid.Put(new Fiddle(), 900, 930, 400).Turned(6);
        lid.Put(new Posy(), 690, 920, 250);
        wall.Put(new WallClock(), 130, 330, 200);
        wall.Put(new WallPicture(), 640, 160, 150);
        lid.Put(new Candlestick(), 560, 900, 200);
        lid.Put(new Tambourine(), 80, 900, 150);
        keys.Put(new Bandsman(new Guitar(), -44, -44, 62, 0.68f), 230, 1310, 270);
        keys.Put(new Bandsman(new Squeezebox(), 6, -44, 0, 0.52f), 800, 1310, 200);
        keys.Put(new HouseMouse(), 512, 1305, 120);
        keys.Put(new MusicStand(), 620, 1320, 180);
        keys.Put(new Maracas(), 420, 1320, 110);
        keys.Put(new Metronome(), 960, 1320, 170);
        Display(lid, 1085, 125);
        wall.Put(new BrassHorn(0), 420, 200, 190).Turned(-15);
        wall.Put(new BrassHorn(1), 980, 560, 160);
        lid.Put(new Guitar(), 780, 940, 330).Turned(12);
        lid.Rows(880, 1000).Scatter(5, 100, 130, Odds());
        wall.Rows(50, 740).Scatter(14, 80, 170, new Quaver());
    }

    /// <summary>The orchestra's wooden shell above the red stalls, the conductor raising his baton.</summary>
    private static void ConcertHall(Scene s)
    {
        var d = s.Dice;
        var wall = s.Wall(s.Palette.Haze.Darker(0.35f));
        var panel = Wood.Mix(Gold, 0.2f);
        // Each arch starts 40 further in and is 80 narrower than the one before, so all five stay
        // centred on 512: 60 + 904 / 2 and 220 + 584 / 2 give the same. The arch cut away carries
        // the step on once more, at 260 and 504, and leaves the wall visible through the middle.
        wall.Pen.Fill(Many(5, i => Arch(60 + i * 40, 100 + i * 50, 904 - i * 80, 900)) - Arch(260, 300, 504, 800), panel.Darker(0.3f));
        // Strokes the same five arches that were filled above, so the formula has to match in both
        // places. The ribs are 36 thick at a pitch of 40, which leaves a narrow dark line between
        // neighbours, and the alternating shade sets them apart.
        for (var i = 0; i < 5; i++)
        {
            wall.Pen.Stroke(Arch(60 + i * 40, 100 + i * 50, 904 - i * 80, 900), i % 2 == 0 ? panel : panel.Darker(0.15f), 36);
        }

        // Eleven gold bars form a peak: the distance from the middle bar, i = 5, is multiplied by
        // 26 and added to the top edge. The middle bar starts at 330 and the two outermost at 460.
        // The short dark lines use the same pitch of 40 and width of 24, so each crosses exactly
        // one bar.
        wall.Pen.Fill(Many(11, i => Box(300 + i * 40, 330 + Math.Abs(i - 5) * 26, 24, 420, 12)), Down(Gold.Lighter(0.3f), Gold, Orange.Darker(0.2f)))
            .Lines(Many(11, i => Line(300 + i * 40, 640, 324 + i * 40, 640)), Bark, 4);
        wall.Pen.Glow(512, 700, 480, Lamplight, 0.35f);
        var stage = s.Boards(800, Wood.Lighter(0.1f));
        var seats = s.Land(Box(0, 1080, Scene.Width, 264));
        var plush = d.Pick(Red, Red.Darker(0.15f), Plum);
        seats.Pen.Fill(seats.Land.Outline, Down(Ink, Ink.Lighter(0.1f))).With(Box(0, 1080, Scene.Width, 14), Gold);
        // Odd rows shift by 62, half the pitch of 124, so their backs fall between those of the
        // next row. Rows are 80 apart but 90 deep, and drawing downwards lets each one cover the
        // foot of the row behind. The darkening goes 0.2, 0.1, 0, so the nearest row is the
        // brightest.
        for (var row = 0; row < 3; row++)
        {
            seats.Pen.Fill(Many(9, i => Box(-40 + i * 124 + row % 2 * 62, 1120 + row * 80, 104, 90, 30)), plush.Darker(0.1f * (2 - row))).Shade(0.25f);
        }

        stage.Put(new GrandPiano(), d.Between(250, 300), 1010, 520);
        stage.Put(new Conductor(), d.Between(660, 700), 1070, 380);
        stage.Put(new ConcertHarp(), 920, 960, 380);
        stage.Put(new DoubleBass(), 90, 930, 330);
        stage.Put(new MusicStand(), 560, 900, 170);
        stage.Put(new MusicStand(), 820, 1040, 230);
        stage.Put(new Bandsman(new Fiddle(), 30, -70, -30, 0.5f), 470, 890, 210);
        stage.Put(new Bandsman(new BrassHorn(1), 34, -80, 0, 0.5f), 760, 890, 170);
        stage.Put(new Posy(), 520, 1075, 120);
        stage.Put(new Posy(), 960, 1075, 90);
        stage.Put(new Metronome(), 120, 1070, 120);
        wall.Put(new StageLamp(), 180, 0, 150);
        wall.Put(new StageLamp(), 512, 0, 110);
        wall.Put(new StageLamp(), 840, 0, 190);
        wall.Put(new WallClock(), 960, 330, 110);
        var audience = d.Shuffled<Motif>(new TeddyBear(), new PlushRabbit(), new ScholarOwl(), new Cat(), new PlushPenguin(), new HouseMouse(), new PlushElephant());
        // Two ranks share one loop: even seats are at y 1200 with size 150, odd seats at y 1310
        // with size 200, so the nearer listeners are larger. The x steps by 145 from 80 to 950,
        // with a small diced shift so that the heads do not line up evenly.
        foreach (var (seat, listener) in audience.Index())
        {
            seats.Put(listener, 80 + seat * 145 + d.Near(0, 20), 1200 + seat % 2 * 110, seat % 2 == 0 ? 150 : 200, flip: seat > 2);
        }

        seats.Put(new Songbird(), 60, 1330, 90);
        stage.Put(new Fiddle(), 640, 1075, 160).Turned(-10);
        stage.Put(new Squeezebox(), 420, 880, 110);
        stage.Put(new BrassHorn(2), 380, 1060, 150);
        stage.Put(new Gramophone(), 990, 1075, 160);
        wall.Put(new WallPicture(), 90, 420, 150);
        stage.Rows(1000, 1080).Scatter(6, 90, 120, Odds());
        seats.Rows(1150, 1340).Scatter(5, 110, 140, Odds());
        Air(wall.Rows(80, 620).Columns(80, 940), 12);
    }

    /// <summary>The violin maker at his bench, under the fiddles and cellos that hang waiting for strings.</summary>
    private static void Workshop(Scene s)
    {
        var d = s.Dice;
        var wall = s.Wall(d.Pick(Straw.Mix(Cream, 0.4f), Mint.Lighter(0.2f), Peach.Lighter(0.2f)));
        wall.Rafters(Bark);
        var window = s.Casement(Box(60, 220, 330, 380), columns: 3, rows: 3);
        var shelf = s.Shelf(560, 1000, 560, Wood);
        var floor = s.Boards(1030, Wood.Darker(0.1f));
        // The legs start at 1150 while the top reaches down to 1160, and that overlap of 10 joins
        // the three boxes into one outline. The fill on the next line can then run as a single
        // gradient over the top and legs together.
        var bench = s.Land(Box(-20, 1100, 1064, 60, 8) | Box(40, 1150, 50, 200) | Box(930, 1150, 50, 200));
        bench.Pen.Fill(bench.Land.Outline, Down(Wood.Lighter(0.2f), Wood.Darker(0.2f))).With(Box(-20, 1100, 1064, 14), Wood.Lighter(0.4f)).Shade(0.2f);
        var front = s.Land(Box(0, 1300, Scene.Width, 44));
        front.Pen.Fill(front.Land.Outline, Wood.Darker(0.3f));

        // Each string runs from 130 to 150 and its instrument is put at 150 plus its size, so
        // every one starts where its string ends. The largest, 360, comes down to 510 and stays
        // above the shelf at 560; a size over 410 would reach past it.
        foreach (var (x, size, hung) in new (float, float, Motif)[] { (600, 300, new Fiddle()), (720, 210, new Fiddle()), (840, 360, new Guitar()), (960, 250, new Fiddle()) })
        {
            wall.Pen.Stroke(Line(x, 130, x, 150), Bark, 6);
            wall.Put(hung, x, 150 + size, size);
        }

        window.Put(new PottedFern(), 150, 600, 130);
        window.Put(new Songbird(), 300, 600, 90);
        // Things on the shelf are put at 562, just below its 560, so that they rest on the board
        // without a gap. The bench works the same way, with 1106 or 1108 against a top at 1100.
        shelf.Put(new OilBottle(), 600, 562, 110);
        shelf.Put(new JamJar(), 690, 562, 90);
        shelf.Put(new Metronome(), 790, 562, 130);
        shelf.Put(new BookPile(), 900, 562, 110);
        wall.Put(new ToolBoard(), 230, 900, 280);
        floor.Put(new Luthier(), d.Between(480, 540), 1120, d.Between(500, 540));
        floor.Put(new DoubleBass(), 880, 1110, 480, flip: true);
        floor.Put(new TimberPile(), 110, 1110, 220);
        bench.Put(new Guitar(), 300, 1108, 260).Turned(-70);
        bench.Put(new Magnifier(), 700, 1106, 110);
        bench.Put(new Tambourine(), 790, 1106, 120);
        bench.Put(new Candlestick(), 160, 1106, 150);
        bench.Put(new Squeezebox(), 600, 1106, 100);
        bench.Put(new QuillAndInk(), 980, 1106, 100);
        front.Put(new CurledCat(), 500, 1338, 170);
        front.Put(new HouseMouse(), 760, 1338, 100);
        front.Put(new Maracas(), 320, 1338, 130);
        front.Put(new LongPlayer(), 940, 1338, 120);
        front.Put(new YarnBasket(), 160, 1338, 140);
        window.Put(new PottedCactus(), 230, 600, 110);
        front.Put(new Slippers(), 640, 1338, 110);
        wall.Put(new Hourglass(), 470, 760, 120);
        wall.Put(new BrassHorn(0), 250, 680, 180).Turned(10);
        wall.Put(new WallClock(), 470, 300, 140);
        shelf.Put(new Gramophone(), 1000, 562, 150);
        floor.Rows(1040, 1090).Scatter(5, 100, 130, Odds());
        front.Rows(1310, 1340).Scatter(4, 110, 130, Odds());
        wall.Rows(640, 900).Columns(380, 1000).Scatter(4, 100, 140, new PocketWatch(), new WallPicture(), new Tambourine(), new HangingPan());
        Air(wall.Rows(640, 860).Columns(450, 1000), 5);
    }

    /// <summary>A singer in the spotlight of a little cellar club, the band behind her and candles on the tables.</summary>
    private static void JazzClub(Scene s)
    {
        var d = s.Dice;
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        var brick = d.Pick(Brick.Darker(0.3f), Plum.Darker(0.3f), Navy);
        // The order of these layers matters. The bricks go over the base colour, then the ink
        // gradient darkens them from 0.6 at the top to 0.1 at the bottom, and the beam and glow
        // come last; painted earlier, they would be dimmed by the ink.
        wall.Pen.Fill(wall.Land.Outline, brick.Darker(0.4f));
        wall.Pen.Brickwork(Box(0, 0, Scene.Width, 900), brick);
        wall.Pen.Fill(Box(0, 0, Scene.Width, 900), Down(Ink.Exact.Alpha(0.6f), Ink.Exact.Alpha(0.1f)));
        // The beam is centred on x 520, the same x as the glow and the middle stage lamp, and
        // widens from 160 at the top to 480 at y 900. The singer is diced between 480 and 540,
        // which keeps her inside it. Move these together.
        wall.Pen.Fill(Poly(440, 0, 600, 0, 760, 900, 280, 900), Lamplight.Alpha(0.22f));
        wall.Pen.Glow(520, 760, 300, Lamplight, 0.5f);
        var stage = s.Boards(840, Bark);
        var floor = s.TiledFloor(1040, d.Pick(Cream, Gold.Lighter(0.3f)), d.Pick(Ink, Plum.Darker(0.3f), Forest.Darker(0.3f)));
        var tables = s.Front();

        stage.Put(new JazzSinger(), d.Between(480, 540), 1000, d.Between(500, 540));
        stage.Put(new Bandsman(new BrassHorn(2), 30, -84, 0, 0.55f), 820, 960, 360, flip: true);
        stage.Put(new DoubleBass(), 190, 990, 420);
        stage.Put(new DrumKit(), 740, 880, 250);
        stage.Put(new MusicStand(), 320, 900, 170);
        stage.Put(new Tambourine(), 980, 1000, 110);
        wall.Put(new StageLamp(), 520, 0, 170);
        wall.Put(new WallPicture(), 140, 330, 190);
        wall.Put(new WallClock(), 900, 300, 130);
        wall.Put(new PaperFlags(), 512, 150, 900).AsScenery();
        tables.Put(new CafeTable(), 170, 1240, 320);
        tables.Put(new CafeTable(), 860, 1220, 260);
        tables.Put(new Cat(), 420, 1320, 180, flip: true);
        tables.Put(new ScholarOwl(), 620, 1300, 150);
        stage.Put(new Candlestick(), 560, 1030, 130);
        tables.Put(new Posy(), 980, 1330, 130);
        tables.Put(new LongPlayer(), 60, 1330, 110);
        tables.Put(new Songbird(), 990, 1080, 90);
        tables.Put(new DozingHound(), 290, 1340, 210);
        wall.Put(new Guitar(), 980, 760, 230);
        stage.Put(new Gramophone(), 60, 1030, 170);
        tables.Put(new StandardLamp(), 1000, 1200, 330);
        tables.Put(new HouseMouse(), 720, 1330, 120);
        wall.Put(new WallPicture(), 880, 520, 110);
        wall.Put(new BrassHorn(0), 140, 560, 170);
        floor.Rows(1080, 1340).Scatter(8, 110, 160, Odds());
        stage.Rows(900, 1000).Scatter(4, 100, 130, Odds());
        Air(wall.Rows(180, 620).Columns(80, 960), 11);
    }

    /// <summary>A Sunday band under the striped roof of the park's bandstand, with strollers and a dog on the lawn.</summary>
    private static void ParkBandstand(Scene s)
    {
        var d = s.Dice;
        // The hills, the path's start and everything put on the lawn are measured from this one
        // diced height, so they shift together by up to 40. The flower beds keep fixed heights
        // near 1240, so an offset that is larger than the present 600 brings lawn motifs down into
        // them.
        var horizon = d.Between(600, 640);
        var sky = s.Sky(horizon);
        var far = s.Meadow(s.Slope(horizon + 10, horizon - 20, 20), haze: 0.35f);
        var lawn = s.Meadow(s.Slope(horizon + 90, horizon + 70, 16));
        // The third number of each group grows from 120 to 280 as the path comes nearer. Only the
        // first y follows the horizon; at most it is 890, still above the next point at 1000, so
        // the path keeps running downwards. The last point, 1440, lies below the picture to carry
        // the path off its edge.
        lawn.Tread(Uplands.Winding(540, horizon + 250, 120, 480, 1000, 160, 580, 1200, 220, 500, 1440, 280), s.Palette.Sand);
        var beds = s.Meadow(Below(-40, 1240, 300, 1270, 700, 1250, 1064, 1230));
        // The position and radius are drawn inside the lambda, once for each circle, but the
        // colour is picked once for the whole fill. All forty blooms in a picture therefore share
        // one colour.
        beds.Pen.Fill(Many(40, i => Circle(d.Between(0, 1024), d.Between(1260, 1344), d.Between(10, 18))), d.Pick(Red, Coral, Gold, Pink).Alpha(0.9f));

        far.Columns(-20, 1040).Row(150, -10, 20, new Tree(), new Pine(), new Tree(), new Cypress(), new Tree());
        // After new, C# looks the name up as a type, so this creates the motif and does not refer
        // to the method it stands in. The returned value is kept because the stand's place and
        // size are diced, and the two players are placed by offsets from it rather than by scene
        // coordinates.
        var stand = lawn.Put(new ParkBandstand(), d.Between(490, 540), horizon + 330, d.Between(560, 600));
        lawn.PutOn(stand, new Bandsman(new BrassHorn(0), 6, -60, 0, 0.55f), -58, -66, 170);
        lawn.PutOn(stand, new Bandsman(new Squeezebox(), 6, -44, 0, 0.52f), 54, -66, 130);
        lawn.Put(new Tree(), 90, horizon + 260, 460);
        lawn.Put(new StreetLamp(), 880, horizon + 280, 380);
        lawn.Put(new ParkBench(), 830, horizon + 390, 240);
        lawn.Put(new Stroller(Carrying.Nothing), 230, horizon + 470, 300);
        lawn.Put(new Stroller(Carrying.Nothing, child: true), 320, horizon + 480, 180);
        lawn.Put(new Deckchair(), 700, horizon + 500, 220, flip: true);
        lawn.Put(new Deckchair(), 960, horizon + 560, 170);
        lawn.Put(new PopcornCart(), 110, horizon + 600, 280);
        lawn.Put(new Dachshund(), 560, horizon + 560, 160);
        lawn.Put(new Pigeon(), 420, horizon + 420, 90);
        lawn.Put(new FlowerUrn(), 780, horizon + 260, 150);
        lawn.Put(new BalloonBunch(), 980, horizon + 420, 260);
        beds.Put(new Flowers(), 90, 1330, 150);
        beds.Put(new Tambourine(), 560, 1320, 120);
        beds.Put(new Songbird(), 420, 1330, 100);
        beds.Put(new MusicStand(), 300, 1330, 200);
        beds.Put(new Posy(), 860, 1330, 140);
        sky.Put(new Kite(), 830, 170, 150);
        sky.Put(new HotAirBalloon(), 200, 230, 170);
        lawn.Put(new TownFountain(), 740, horizon + 160, 230);
        lawn.Put(new Bush(), 330, horizon + 130, 150);
        sky.Rows(60, 260).Scatter(3, 220, 180, new Cloud());
        // The upper bound is fixed while the lower one follows the horizon, giving 900 to 1200 at
        // one end and 940 to 1200 at the other. Adding 600 or more to the horizon here would turn
        // the band upside down.
        lawn.Rows(horizon + 300, 1200).Scatter(8, 100, 170, new Pigeon(), new Flowers(), new Bush(), new Songbird(), new Tambourine(), new Maracas(), new RubberBall(), new FlowerUrn(), new Bucket(), new StripedBall());
        Air(sky.Rows(200, horizon - 60).Columns(280, 760), 7);
    }

    /// <summary>
    /// Sets a row of seven small instruments and trinkets along the line y, for Salon, Shop and
    /// OldRecords. The dice come from the region's own scene, so callers pass no Scene.
    /// </summary>
    private static void Display(Region place, float y, float size)
    {
        // Nine motifs are shuffled and seven are used, so two are left out each time and the
        // choice varies as well as the order. The same nine open the list in Odds, but the two
        // lists are separate and a change to one does not reach the other.
        var things = place.Scene.Dice.Shuffled<Motif>(
            new Metronome(), new Maracas(), new LongPlayer(), new Squeezebox(), new TinDrum(), new Xylophone(), new Candlestick(), new BookPile(), new Songbird());
        // Take comes before Index, so i runs from 0 to 6 and the row from x 92 to 932. Each size
        // is multiplied by a diced factor near 0.97 so the pieces do not look uniform.
        foreach (var (i, thing) in things.Take(7).Index())
        {
            place.Put(thing, 92 + i * 140, y, size * place.Scene.Dice.Near(0.97f, 0.06f));
        }
    }

    /// <summary>Saturday night at the diner: the jukebox glowing by the booths, shakes on the counter and the street lights beyond the long window.</summary>
    private static void Diner(Scene s)
    {
        var d = s.Dice;
        var wall = s.Wall(Mint.Lighter(0.1f));
        wall.Pen.Fill(Box(0, 560, Scene.Width, 24), Steel.Lighter(0.3f)).Shine(0.4f);
        var glass = Box(60, 160, 904, 300, 20);
        var street = s.Land(glass, 0.1f);
        // The rectangle given to Specks holds edges, not a width and height as Box does: 964 is
        // the right side of the glass, 60 + 904, and 300 is a bottom edge, so the specks keep to
        // the upper part of the window. Houses follow at a pitch of 130 with roofs at 300, 260 and
        // 220 in turn. For the lit windows, i / 3 is the house and i % 3 the column: i = 7 gives
        // house 2, column 1, at x 378 and y 260, which is 40 below that house's roof.
        street.Pen.Fill(glass, Down(Navy.Darker(0.3f).Exact, Plum.Darker(0.1f).Exact)).With(Grounds.Specks(d, new(60, 160, 964, 300), 30, 2), Cream.Exact)
            .With(Many(7, i => Box(70 + i * 130, 300 - i % 3 * 40, 110, 200)), Navy.Darker(0.1f).Exact)
            .With(Many(21, i => Box(90 + i / 3 * 130 + i % 3 * 28, 320 - i / 3 % 3 * 40 + 20, 16, 22, 2)), Lamplight);
        street.Put(new StreetLamp(), 300, 460, 260);
        street.Put(new Moon(), 820, 220, 70);
        // Three upright bars joined to a band along the glass make one outline, so the shine runs
        // across the whole frame. The bars reach from 160 to 460, the full height of the glass,
        // and need changing with it.
        var frame = s.Land(glass.Thick(24) | Many(3, i => Box(280 + i * 230, 160, 12, 300)), 0);
        frame.Pen.Fill(frame.Land.Outline, Steel.Lighter(0.2f)).Shine(0.3f);
        wall.Put(new WallClock(), 512, 100, 110);
        wall.Put(new PendantLamp(), 200, 0, 120);
        wall.Put(new PendantLamp(), 820, 0, 170);
        // This rectangle is also given by its edges, so the counter ends at 860, exactly where the
        // tiled floor starts. The food is put at 640 or 645, a little below the upper edge at 600,
        // to stand on the counter's depth.
        var counter = s.Cupboards(new(-10, 600, 1034, 860), Red, 6, depth: 50);
        counter.Put(new Milkshake(), 160, 640, 170);
        counter.Put(new BellJar(), 330, 640, 150);
        counter.Put(new CoffeePot(), 480, 640, 130);
        counter.Put(new Doughnut(), 620, 640, 90);
        counter.Put(new CakeSlice(), 740, 645, 100);
        counter.Put(new Teacup(hot: true), 860, 640, 80);
        counter.Put(new SweetJar(), 960, 640, 120);
        counter.Put(new Cupcake(), 560, 645, 90);
        counter.Put(new Lollipops(), 400, 645, 110);
        counter.Put(new Jelly(), 680, 645, 90);
        Air(wall.Rows(470, 590).Columns(40, 1000), 5);
        var floor = s.TiledFloor(860, White, Ink.Lighter(0.2f));
        // Posts and seats share the pitch of 190 and the same centre: 130 + 6 and 96 + 40 are both
        // 136. The seats are filled second and reach down to 866, so they hide the tops of the
        // posts, which begin at 860.
        floor.Pen.Fill(Many(5, i => Box(130 + i * 190, 860, 12, 150)), Steel).Round();
        floor.Pen.Fill(Many(5, i => Box(96 + i * 190, 840, 80, 26, 12)), Red).Round();
        var booth = s.Land(Box(-20, 900, 440, 300, 30), 0);
        booth.Pen.Fill(booth.Land.Outline, Down(Red, Red.Darker(0.25f))).Lines(Many(6, i => Line(10 + i * 70, 910, 10 + i * 70, 1190)), Red.Darker(0.35f), 4).Shade(0.2f);
        var table = s.Land(Box(40, 1100, 340, 28, 8), 0);
        // The leg is painted before the table top because it starts at 1120, inside the top's span
        // of 1100 to 1128. Reversing the two fills would show the leg's end across the table edge.
        table.Pen.Fill(Box(196, 1120, 24, 220) | Oval(208, 1336, 70, 12), Steel.Darker(0.1f)).Round();
        table.Pen.Fill(table.Land.Outline, Down(Cream, Steel.Lighter(0.3f))).Lines(Box(40, 1100, 340, 28, 8), Red, 4).Shade(0.2f);

        floor.Put(new Jukebox(), d.Between(800, 840), 1220, d.Between(520, 560));
        floor.Put(new Guitar(), 620, 1140, 330);
        floor.Put(new Cat(), 320, 860, 150);
        floor.Put(new Songbird(), 700, 856, 90);
        table.Put(new Sundae(), 120, 1104, 150);
        table.Put(new Milkshake(), 260, 1104, 110);
        table.Put(new Pancakes(), 340, 1104, 100);
        var near = s.Front();
        near.Put(new Dachshund(), 300, 1330, 200);
        near.Put(new Bandsman(new Squeezebox()), 520, 1300, 380);
        near.Put(new LongPlayer(), 700, 1330, 180);
        near.Put(new Maracas(), 960, 1330, 140);
        near.Put(new HouseMouse(), 420, 1200, 90);
        near.Put(new Tambourine(), 60, 1330, 130);
        near.Put(new Posy(), 60, 1104, 120);
    }

    /// <summary>A summer evening at the busker's corner by the old market cross, the fox fiddling by his open case while the café tables fill.</summary>
    private static void BuskersCorner(Scene s)
    {
        var d = s.Dice;
        var air = s.Sky(560);
        s.FarRoofs(600, 170, 0.45f);
        var houses = s.Land(Box(-20, 200, 1064, 720), 0);
        var street = s.Cobbled(Box(0, 900, Scene.Width, 444), Steel.Mix(Straw, 0.35f));

        // The houses stand at 920, the bottom of their own surface and 20 below the top of the
        // cobbles at 900. That overlap keeps sky from showing between the walls and the street.
        houses.Put(new TimberHouse(), 150, 920, 640);
        houses.Put(new ShutteredHouse(), 520, 920, 500);
        houses.Put(new TownHouse(), 880, 920, 620, flip: true);
        street.Put(new TownFountain(), 520, 1000, 300);
        street.Put(new StreetLamp(), 300, 990, 420);
        street.Put(new CafeTable(), 850, 1040, 300);
        street.Put(new FlowerUrn(), 60, 1010, 200);
        street.Put(new PillarBox(), 980, 980, 180);
        // Only the fox is diced. The case stays at x 640, so the distance between them varies from
        // 180 to 220 and the two still read as a pair.
        street.Put(new FoxBusker(), d.Between(420, 460), 1250, d.Between(440, 480));
        street.Put(new BuskerCase(), 640, 1290, 250);
        street.Put(new Stroller(), 170, 1230, 330);
        street.Put(new Stroller(child: true), 780, 1260, 230, flip: true);
        street.Put(new Dachshund(), 920, 1330, 190, flip: true);
        street.Put(new Pigeon(), 280, 1330, 120);
        street.Put(new Pigeon(), 600, 1150, 84, flip: true);
        street.Put(new Guitar(), 60, 1300, 240);
        street.Put(new Tambourine(), 720, 1335, 110);
        street.Put(new Handbells(), 360, 1335, 170);
        street.Put(new Cat(), 100, 1100, 130);
        street.Put(new Songbird(), 980, 1200, 100);
        // Put takes scene coordinates whatever the surface, so notes that belong to the street can
        // float at 540 to 620, far above the cobbles that begin at 900.
        street.Put(new Quaver(), 560, 620, 150);
        street.Put(new Quaver(), 660, 540, 105);
        street.Put(new Quaver(), 380, 560, 120);
        street.Put(new Moped(), 200, 1010, 220, flip: true);
        street.Put(new BalloonBunch(), 700, 1180, 260);
        street.Put(new FlowerBucket(), 980, 1100, 130);
        houses.Put(new ShopSign(), 700, 560, 150);
        air.Rows(60, 380).Scatter(3, 240, 170, new Cloud());
        air.Rows(80, 420).Scatter(4, 110, 140, new Swift(), new Kite(), new HotAirBalloon(), new Pigeon());
    }

    /// <summary>On the air in the old broadcasting studio: the band round the great microphone, the red lamp lit and the engineer's window glowing.</summary>
    private static void RadioStudio(Scene s)
    {
        var (d, decor) = (s.Dice, Decor.Snug(s));
        var wall = s.Land(Box(0, 0, Scene.Width, Scene.Height));
        // Fifty-six padded squares in 8 columns and 7 rows: i % 8 is the column and i / 8 the row.
        // Each square is 122 wide at a pitch of 130, leaving a seam of 8, and the button sits at
        // 65, its exact middle (4 + 61). For i = 10 the square starts at 264, 134 and its button
        // is at 325, 195.
        wall.Pen.Fill(wall.Land.Outline, Down(decor.Wall, decor.Wall.Darker(0.25f)))
            .With(Many(8 * 7, i => Box(i % 8 * 130 + 4, i / 8 * 130 + 4, 122, 122, 14)), decor.Wall.Lighter(0.12f))
            .With(Many(8 * 7, i => Circle(i % 8 * 130 + 65, i / 8 * 130 + 65, 6)), decor.Wall.Darker(0.3f)).Shade(0.1f);
        var booth = Box(560, 180, 400, 300, 16);
        var control = s.Land(booth, 0.1f);
        // The desk fills the lowest 100 of the booth, whose bottom is 480. Twelve lit knobs make
        // two rows of six, at y 410 and 448. The six ink bars are centred on the same x values but
        // only at y 410, so they mark the upper row alone.
        control.Pen.Fill(booth, Down(Navy.Darker(0.2f).Exact, Teal.Darker(0.3f).Exact)).With(Box(560, 380, 400, 100), Slate.Darker(0.2f))
            .With(Many(12, i => Circle(600 + i % 6 * 62, 410 + i / 6 * 38, 12)), Lamplight).With(Many(6, i => Box(596 + i * 62, 400, 8, 20, 3)), Ink);
        control.Put(new CathedralRadio(), 640, 380, 130);
        control.Put(new PocketWatch(), 900, 360, 80);
        var frame = s.Land(booth.Thick(26), 0);
        frame.Pen.Fill(frame.Land.Outline, Down(Steel, Slate)).Shine(0.2f);
        wall.Put(new StudioLight(), 300, 150, 170);
        wall.Put(new WallClock(), 300, 330, 140);
        var floor = s.Boards(960, Wood.Darker(0.1f));
        floor.OvalRug(512, 1180, 440, 110, decor.Cloth);

        floor.Put(new GrandPiano(), 830, 1120, 460, flip: true);
        floor.Put(new DoubleBass(), 120, 1100, 520);
        floor.Put(new DrumKit(), 360, 1020, 300);
        floor.Put(new RibbonMic(), d.Between(500, 530), 1200, d.Between(500, 530));
        floor.Put(new Bandsman(new BrassHorn(0), 30, -84, 0, 0.52f), 300, 1240, 330);
        floor.Put(new MusicStand(), 660, 1200, 260);
        floor.Put(new Metronome(), 940, 1320, 130);
        floor.Put(new LongPlayer(), 780, 1320, 150);
        floor.Put(new Maracas(), 120, 1330, 120);
        floor.Put(new Tambourine(), 420, 1335, 100);
        floor.Put(new Teacup(hot: true), 620, 1335, 80);
        floor.Put(new Squeezebox(), 560, 1000, 120);
        floor.Put(new Guitar(), 990, 1260, 240);
        floor.Put(new Xylophone(), 250, 1335, 150);
        floor.Put(new CurledCat(), 720, 1090, 150);
        floor.Put(new HouseMouse(), 470, 1300, 80);
        wall.Put(new WallPicture(), 110, 300, 130);
        control.Put(new Songbird(), 780, 372, 95);
        wall.Put(new PendantLamp(), 470, 0, 140);
        floor.Put(new PottedFern(), 980, 1000, 170);
        floor.Put(new TinDrum(), 420, 1050, 110);
        floor.Put(new BookPile(2), 60, 1250, 130);
        floor.Put(new Candlestick(), 880, 1030, 110);
        Air(wall.Rows(520, 900).Columns(60, 1000), 8);
    }

    /// <summary>A serenade on the canal at sunset: the gondolier singing under the old bridge, the mandolin player on the landing and the palaces glowing.</summary>
    private static void Serenade(Scene s)
    {
        var d = s.Dice;
        var air = s.Sky(620);
        var palaces = s.Land(Box(-20, 160, 1064, 720), 0);
        var bridge = s.Arches(560, 760, 3, Straw.Mix(Peach, 0.4f), 0.15f);
        var canal = s.Water(Box(0, 860, Scene.Width, 484));
        // The landing's right edge slopes from 330 at the top to 380 at the bottom. The coping
        // drawn after the bricks spans 1110 to 1130, so it covers their upper edge at 1120 and
        // juts out 10 over the water.
        var quay = s.Land(Poly(0, 1120, 330, 1120, 380, 1344, 0, 1344), 0);
        quay.Pen.Brickwork(quay.Land.Outline, Straw.Mix(Steel, 0.4f), 90);
        quay.Pen.Fill(Box(0, 1110, 340, 20, 6), Straw.Lighter(0.2f)).Shade(0.3f);

        palaces.Put(new ShutteredHouse(), 140, 900, 560);
        palaces.Put(new Basilica(), 520, 880, 520);
        palaces.Put(new TownHouse(), 890, 900, 600, flip: true);
        // Figures on the bridge are put at 566 or 568, slightly below its top at 560, so their
        // feet meet the roadway.
        bridge.Put(new StreetLamp(), 220, 566, 250);
        bridge.Put(new Stroller(), 640, 568, 200);
        bridge.Put(new FlowerUrn(), 820, 566, 130);
        bridge.Put(new Cat(), 420, 566, 110);
        // Diced between 600 and 660, well to the right of the landing, which reaches no further
        // than 380 at its foot.
        canal.Put(new Gondola(), d.Between(600, 660), 1170, d.Between(560, 600));
        canal.Put(new Rowboat(), 860, 960, 170);
        canal.Put(new Quaver(), 560, 880, 140);
        canal.Put(new Quaver(), 700, 820, 100);
        quay.Put(new Bandsman(new Guitar(), -44, -44, 62, 0.68f), 160, 1320, 330);
        quay.Put(new Geranium(), 300, 1140, 130);
        quay.Put(new Lantern(), 40, 1140, 130);
        quay.Put(new Pigeon(), 280, 1330, 110);
        quay.Put(new Posy(), 60, 1300, 140);
        quay.Put(new BuskerCase(), 250, 1225, 170);
        quay.Put(new Tambourine(), 330, 1320, 90);
        bridge.Put(new Pennants(7, lamps: true), 512, 300, 760);
        bridge.Put(new Dachshund(), 760, 568, 130, flip: true);
        bridge.Put(new Stroller(child: true), 540, 568, 150);
        canal.Put(new StandingGull(), 950, 1300, 140);
        canal.Put(new Songbird(), 820, 1120, 90);
        canal.Put(new RiverLantern(), 120, 1240, 110);
        canal.Put(new Sailboat(), 330, 900, 130);
        bridge.Put(new TrailingBasket(), 940, 590, 150);
        quay.Put(new Maracas(), 110, 1200, 100);
        quay.Put(new Teacup(hot: true), 200, 1150, 80);
        air.Put(new Firework(), 800, 200, 220);
        air.Put(new Moon(), 160, 180, 110);
        air.Rows(60, 380).Scatter(3, 240, 170, new Cloud());
        air.Rows(80, 420).Scatter(4, 110, 140, new Swift(), new Gull(), new HotAirBalloon(), new Kite());
        // Air is the helper and air the sky surface; the two names differ only in case. The band
        // from 420 to 560 keeps the notes in the lower sky, above the horizon at 620.
        Air(air.Rows(420, 560).Columns(100, 900), 3);
    }

    /// <summary>The small things of a music room, each of its own shape.</summary>
    private static Motif[] Odds() =>
    [
        new Metronome(), new Maracas(), new LongPlayer(), new Squeezebox(), new TinDrum(), new Xylophone(), new Candlestick(), new BookPile(), new Songbird(),
        new Tambourine(), new Posy(), new HouseMouse(), new HummingTop(), new PocketWatch(), new Hourglass(), new SealedLetters(), new JackInTheBox(), new CurledCat(),
    ];

    /// <summary>
    /// Scatters the given number of notes, with the same two sizes in every composition that calls
    /// it. Callers narrow the region with Rows and Columns first, since nothing here limits where
    /// the notes may go. The four compositions at the top of the class scatter their notes
    /// directly, with size values of their own.
    /// </summary>
    private static void Air(Region wall, int notes) => wall.Scatter(notes, 80, 160, new Quaver());
}
