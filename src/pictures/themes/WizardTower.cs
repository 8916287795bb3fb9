/*
 * Supplies a theme's palettes and its picture layouts, each layout being a static method that
 * builds one picture on the Scene it is given. A method first asks the scene for surfaces such as
 * sky, wall, floor or shelves, which hand back objects it keeps, and then places props on those
 * objects with Put, Line, Row or Scatter. Put takes a prop, x, y and a size, with y growing
 * downwards. The choices made here come from s.Dice, and ranges are set so that neighbouring
 * things keep clear of each other whatever is drawn. The methods share no fields, so each can be
 * changed alone, but numbers inside one method depend on each other.
 */
namespace Tavorin.Pictures.Themes;

/// <summary>A story of kindly magic in and around an old wizard's tower, under deep blue skies and gold stars.</summary>
internal sealed class WizardTower : Theme
{
    /// <summary>
    /// Each entry copies a base palette through a with expression, so members that are not named
    /// keep the base's values and the base itself is left as it was. The third entry, for example,
    /// changes just Light and Glow of BlueHour, and the fourth is alone in overriding Shallows and
    /// Deeps. The list is built once, when the theme is constructed.
    /// </summary>
    public override IReadOnlyList<Palette> Lights { get; } =
    [
        Palettes.Night with { Zenith = 0x0E1748, Sky = 0x2A3C96, Glow = 0x3FAFB4, Light = 0xE4E2FA, Shadow = 0x141a52, Haze = 0x3A4E9A, Cloud = 0x8A9CE0, Sun = 0xFFF0C0 },
        Palettes.Dusk with { Zenith = 0x1E1E6A, Sky = 0x5A44A8, Glow = 0xF0A0B8, Light = 0xF2E2F4, Shadow = 0x221A5E, Haze = 0x6A58B0, Cloud = 0xC8A8E8 },
        CountryLights.BlueHour with { Light = 0xE6E6FC, Glow = 0x7FD0D0 },
        Palettes.Night with { Zenith = 0x0C2236, Sky = 0x1C4E72, Glow = 0x5FD0C0, Light = 0xDDEEF0, Shadow = 0x0E2036, Haze = 0x2E6C84, Cloud = 0x6FB0BC, Shallows = 0x2F8A9A, Deeps = 0x0F3050 },
        Palettes.Dawn with { Zenith = 0x4A5CC0, Sky = 0xB8A0E0, Glow = 0xFFD8C0, Light = 0xFBF2F6, Haze = 0xB0A8E0 },
        Palettes.Night with { Zenith = 0x1A0E44, Sky = 0x3E2A8A, Glow = 0xB070C8, Light = 0xEADCF8, Shadow = 0x1C1044, Haze = 0x54409A, Cloud = 0x9C84D8 },
        CountryLights.Starlight with { Light = 0xE0DEF8 },
    ];

    /// <summary>
    /// The methods below are private, so this list is their way out of the class: a new layout must
    /// be added here or nothing can draw it. Unlike Lights, the list expression is evaluated on
    /// each read.
    /// </summary>
    public override IReadOnlyList<Action<Scene>> Compositions => [Study, Crag, Laboratory, Observatory, Rooftop, Lake, HerbGarden, CrystalCave, Loft, Hatchery, Classroom, Market, Library];

    /// <summary>The wizard in his round study, books flying about him and the great star globe turning beside his desk.</summary>
    private static void Study(Scene s)
    {
        // The dice are kept in a local because the order of draws is the order of the lines.
        // Adding or moving a draw shifts the values that later draws receive.
        var d = s.Dice;
        // One stone colour is picked and then passed to the room, the window and, slightly darker,
        // the flagstones, so the masonry matches whichever colour comes up.
        var stone = d.Pick((Colour)0x7C84B8, (Colour)0x8A7FB0, (Colour)0x6E8FAE);
        var wall = s.TowerRoom(stone);
        // Arch takes x, y, width and height. The left edge falls between 380 and 420, so with a
        // width of 300 the right edge falls between 680 and 720; the lamps below rely on these
        // limits.
        var sill = s.StarWindow(Arch(d.Between(380, 420), 150, 300, 430), stone);
        // The shelving rectangle is given as left, top, right and bottom, unlike Box and Arch,
        // which take a width and a height. This bay therefore runs from -30 to 250 across,
        // starting outside the left edge of the picture.
        var left = s.Shelving(new(-30, 120, 250, 800), 5, Bark.Lighter(0.1f), SpellTouches.Midnight.Darker(0.2f));
        var right = s.Shelving(new(820, 220, 1060, 860), 4, Bark.Lighter(0.1f), SpellTouches.Midnight.Darker(0.2f));
        var floor = s.Flagstones(960, stone.Darker(0.1f));
        floor.StarRug(520, 1150, 420, 120, d.Pick(SpellTouches.Indigo, Plum, Teal.Darker(0.3f)));

        var books = new Stock(d, (new ShelvedBooks(), 1), (new Elixir(0), 0.7f), (new Elixir(1), 0.8f), (new StarJar(), 0.7f), (new ShelvedBooks(), 1),
            (new GlowCrystals(3), 0.6f), (new Elixir(3), 0.6f), (new PottedMandrake(), 0.8f), (new Elixir(2), 0.7f), (new SpellCandles(), 0.7f),
            (new WandPot(), 0.8f), (new ScryingOrb(), 0.7f), (new Hourglass(), 0.7f), (new InkRaven(), 0.8f));
        // One Stock serves the shelves of both bays, the left bay first, so a prop added to its
        // list can turn up on either side.
        foreach (var shelf in left.Concat(right))
        {
            books.Line(shelf, 130);
        }

        // The window's position is random, so whatever stands on the sill is placed from
        // sill.Bounds and moves with it. The 2 added to Top sets each base slightly into the sill,
        // so that no gap shows beneath it.
        sill.Put(new HornedOwl(), sill.Bounds.MidX - 80, sill.Bounds.Top + 2, 170);
        sill.Put(new SpellCandles(), sill.Bounds.MidX + 110, sill.Bounds.Top + 2, 120);
        // The lamps hang from the top edge at y 0. Their ranges, 250 to 300 and 740 to 790, lie
        // outside the furthest the window can reach, 380 to 720, so no draw hangs one from a point
        // above the glass.
        wall.Put(new MoonLamp(), d.Between(250, 300), 0, 300);
        wall.Put(new MoonLamp(), d.Between(740, 790), 0, 230);
        wall.Put(new StarChart(), 312, 330, 210);
        sill.Put(new InkRaven(), sill.Bounds.Right - 30, sill.Bounds.Top + 2, 110);

        // The front surface is asked for after the wall, shelves and floor. It is not tied to the
        // ground: the same surface takes the wizard at 1200 and books in the air at 120.
        var room = s.Front();
        room.Put(new StarGlobe(), d.Between(230, 270), 1130, d.Between(460, 500));
        room.Put(new StarWizard(), d.Between(620, 660), 1200, d.Between(600, 640), flip: true);
        room.Put(new MagicMirror(), 930, 1040, 330);
        room.Put(new FloatingTome(0), d.Between(420, 500), 660, 200);
        room.Put(new FloatingTome(1), d.Between(170, 230), 660, 150);
        room.Put(new FloatingTome(2), d.Between(830, 880), 150, 150);
        room.Put(new FloatingTome(0), d.Between(620, 700), 120, 130, flip: true);
        room.Put(new StarCat(asleep: true), 320, 1290, 230);
        room.Put(new TomeStack(), 90, 1300, 200);
        room.Put(new Orrery(), 880, 1300, 230);
        room.Put(new SpellScroll(), 560, 1320, 170);
        room.Put(new StarJar(), 730, 1320, 120);
        room.Put(new PottedMandrake(), 1000, 1320, 130);
        room.Put(new FloatingTome(1), d.Between(730, 780), 600, 110);
        room.Put(new WandPot(), 470, 1040, 130);
        room.Put(new SpellChest(), 820, 1130, 170);
    }

    /// <summary>The tower high on its crag above the valley, with the young dragon curled round its foot.</summary>
    private static void Crag(Scene s)
    {
        var d = s.Dice;
        // The sky, mountains and valley are offsets from this one draw, so they move together. A
        // horizon of 980 puts the mountains at 1000 and the meadow's slope from 1020 to 990.
        var horizon = d.Between(960, 1000);
        var sky = s.SpellSky(horizon, d.Between(160, 260), d.Between(220, 280), d.Between(180, 210));
        s.Mountains(horizon + 20, d.Between(200, 260), haze: 0.5f, snow: true);
        var vale = s.Meadow(s.Slope(horizon + 40, horizon + 10, 20), haze: 0.4f);
        // The crag's edges and top are drawn before the crag is made because the props on it are
        // placed from the same three values. Fixed positions would leave them hanging in the air
        // on some draws.
        var (left, right) = (d.Between(260, 300), d.Between(720, 760));
        var top = d.Between(820, 860);
        var cap = s.Tor(left, right, top);
        // Below takes x, y pairs from left to right and describes ground lying under that line.
        // The ends at -40 and 1064 run past the sides of the picture so that no edge of the land
        // shows.
        var near = s.Meadow(Below(-40, 1190, 160, 1170, 300, 1260, 700, 1290, 900, 1200, 1064, 1170));

        vale.Columns(0, 1024).Row(70, 40, 10, new Pine(), new Tree(), new Pine());
        // The middle of the crag lies between 490, from 260 and 720, and 530, from 300 and 760.
        // The tower and the dragon both start from it, so they stay together when the crag shifts.
        var mid = (left + right) / 2;
        cap.Put(new SpellTower(), mid + d.Near(0, 20), top + 30, d.Between(740, 780));
        // The dragon's base is 40 lower than the tower's, at top + 70 against top + 30. Lower on
        // the picture reads as nearer, which puts it before the tower's foot.
        cap.Put(new CurledDragon(), mid + d.Near(10, 10), top + 70, d.Between(440, 470));
        // The pine and the lantern after it stand 10 in from the crag's left and right edges,
        // which keeps their bases on the rock for every draw of left and right.
        cap.Put(new Pine(), left + 10, top + 36, 230);
        cap.Put(new StarLantern(), right - 10, top + 40, 170);
        sky.Put(new FlyingBroom(rider: true), d.Between(760, 860), d.Between(480, 560), 240, flip: true);
        sky.Put(new FlyingBroom(), d.Between(140, 220), d.Between(640, 700), 170);
        sky.Put(new HornedOwl(spread: true), d.Between(820, 900), d.Between(150, 220), 180);
        sky.Put(new FloatingTome(0), d.Between(120, 180), 480, 140);
        sky.Put(new WishLantern(), d.Between(880, 940), 780, 110);
        sky.Put(new WishLantern(), d.Between(60, 120), 860, 130);
        near.Put(new RuneStone(), d.Between(110, 150), 1230, 230);
        near.Put(new StarLantern(), d.Between(880, 930), 1240, 260, flip: true);
        near.Put(new Apprentice(2), d.Between(780, 830), 1320, 250, flip: true);
        near.Put(new Apprentice(0), d.Between(230, 280), 1330, 240);
        near.Put(new GlowCrystals(), 560, 1330, 200);
        near.Put(new StarCat(), 420, 1310, 150);
        // Rows limits the scatter to a band of y values, here the foreground. The first number is
        // independent of the length of the prop list: it is 10 here, with eleven props to draw on.
        near.Rows(1220, 1335).Scatter(10, 90, 130, new WandPot(), new ScryingOrb(), new MossToad(), new PottedMandrake(), new GlowCrystals(3), new Rocks(), new Elixir(1), new SpellScroll(), new TomeStack(), new Elixir(0), new StarJar());
        cap.Put(new InkRaven(), left + 60, top + 50, 100);
        near.Put(new SpellChest(), d.Between(640, 700), 1290, 190);
        near.Put(new BrassSpyglass(), 40, 1320, 150);
        sky.Put(new FloatingTome(2), d.Between(860, 920), 1000, 120);
        // The second and third numbers of Scatter are not a low and a high limit: this call passes
        // 220 and then 200. Do not sort them or treat them as a range.
        sky.Rows(300, 800).Scatter(4, 220, 200, new Cloud());
        sky.Rows(120, 900).Scatter(4, 100, 140, new HornedOwl(spread: true), new FloatingTome(1), new WishLantern(), new FallingStar());
    }

    /// <summary>The potion laboratory: the great copper still on the long bench, bottles to the ceiling and herbs drying overhead.</summary>
    private static void Laboratory(Scene s)
    {
        var d = s.Dice;
        var stone = d.Pick((Colour)0x6F9AA8, (Colour)0x7A8AA0, (Colour)0x8A88A8);
        var wall = s.TowerRoom(stone);
        // Land only gives a shape, so the beam has to be painted through its Pen on the next line,
        // whereas Shelf is given its colour directly. The box covers y 40 to 80 and runs from -20
        // to 1044 across, past both sides.
        var beam = s.Land(Box(-20, 40, 1064, 40, 6));
        // The fill has to come before the grain line and the shading, or it would cover them. The
        // line, at y 62 to 64, lies within the beam's 40 to 80.
        beam.Pen.Fill(beam.Land.Outline, Down(Wood, Bark)).Lines(Line(0, 62, Scene.Width, 64), Bark.Darker(0.2f), 2).Shade(0.3f);
        // The window's right edge is at most 130 + 170 = 300, short of the shelves that begin at
        // 340 and 360. Its bottom, at 230 + 250 = 480, is well above the side shelf at 660.
        // Widening the window or its range uses up that space.
        var sill = s.StarWindow(Arch(d.Between(90, 130), 230, 170, 250), stone);
        var high = s.Shelf(360, 1044, 250, Bark.Lighter(0.1f));
        var low = s.Shelf(340, 1044, 480, Bark.Lighter(0.1f));
        var side = s.Shelf(-20, 330, 660, Bark.Lighter(0.1f));
        // The cupboards end at y 1110, exactly where the flagstones start, so the two numbers must
        // change together or a strip of wall will show between them.
        var bench = s.Cupboards(new(-20, 830, 1044, 1110), d.Pick(SpellTouches.Indigo, Teal.Darker(0.3f), Plum), 4, 50);
        s.Flagstones(1110, stone.Darker(0.15f));

        // Columns keeps the hanging props between x 20 and 1000. They start at y 70, which is 10
        // above the beam's lower edge at 80, so their tops overlap the wood instead of hanging
        // below it.
        new Stock(d, (new HerbBundle(), 1), (new MoonLamp(), 1.2f), (new HerbBundle(), 0.9f), (new HerbBundle(), 1.1f), (new HerbBundle(), 0.8f))
            .Line(beam.Columns(20, 1000), 70, 170, 40);
        var bottles = new Stock(d, (new Elixir(0), 0.9f), (new Elixir(1), 1.1f), (new Elixir(2), 0.95f), (new Elixir(3), 0.8f), (new StarJar(), 0.9f),
            (new GlowCrystals(3), 0.8f), (new PottedMandrake(), 1f), (new TomeStack(), 0.9f), (new SpellCandles(), 1f),
            (new WandPot(), 0.9f), (new InkRaven(), 0.9f), (new ScryingOrb(), 0.8f), (new Hourglass(), 0.8f));
        // The three shelves share one Stock but ask for different sizes. The low shelf is 230
        // beneath the high one, which limits how tall its props can be before they reach the board
        // above.
        bottles.Line(high, 140);
        bottles.Line(low, 150);
        bottles.Line(side, 130);
        sill.Put(new StarCat(), sill.Bounds.MidX, sill.Bounds.Top + 2, 150);

        // The still stays within 360 to 420 and the retort within 800 to 840, leaving the middle
        // of the bench for the bottle fixed at 660. Bench props sit at y 870 to 880, a little
        // under the cupboards' top edge at 830.
        bench.Put(new Alembic(), d.Between(360, 420), 880, d.Between(540, 580));
        bench.Put(new BubblingRetort(), d.Between(800, 840), 880, 280);
        // This is the one bottle in the class whose kind is drawn by the dice. Elixir is built
        // here with the numbers 0 to 3, so the range should stay within them.
        bench.Put(new Elixir(d.Count(0, 3)), 660, 870, 150);
        bench.Put(new SpellScroll(), 960, 880, 120);
        bench.Put(new HornedOwl(), 80, 870, 190);

        // Props on this surface stand at y 1200 or lower in the picture, well past the floor's
        // start at 1110, so they read as standing in front of the bench.
        var room = s.Front();
        room.Put(new Apprentice(1), d.Between(800, 860), 1260, 400, flip: true);
        room.Put(new MossToad(), d.Between(170, 230), 1290, 210);
        room.Put(new Barrel(), 520, 1200, 170);
        room.Put(new GlowCrystals(), 420, 1320, 180);
        room.Put(new Elixir(2), 620, 1320, 140);
        room.Put(new TomeStack(), 980, 1330, 160);
        room.Put(new PottedMandrake(), 40, 1330, 140);
        room.Put(new SpellChest(), 330, 1230, 180);
        room.Put(new BrassSpyglass(), 700, 1240, 150);
        wall.Put(new StarChart(), 200, 690, 130);
    }

    /// <summary>The great telescope under the observatory dome, raised to the stars through the open shutter.</summary>
    private static void Observatory(Scene s)
    {
        var d = s.Dice;
        // The sky is made before the dome because it shows through the opening cut there. Its 560
        // to 640 across falls inside that opening on every draw, since the opening starts at 480
        // at the latest and ends at 730 at the earliest.
        var sky = s.SpellSky(1000, d.Between(560, 640), d.Between(200, 300), 150);
        // The left edge of the opening is kept because the dome and the props seen in the opening
        // are both placed from it. With a width of 300, the opening reaches 780 at most.
        var slitLeft = d.Between(430, 480);
        var dome = s.Dome(Box(slitLeft, -40, 300, 760, 60), d.Pick(SpellTouches.Indigo, SpellTouches.Midnight.Lighter(0.1f), Plum.Darker(0.2f)));
        // The shelves keep clear of the opening: this one ends at 300, short of its earliest left
        // edge at 430, and the ledge starts at 790, beyond its latest right edge at 780.
        var gallery = s.Shelf(-20, 300, 620, Bark.Lighter(0.1f));
        var ledge = s.Shelf(790, 1044, 700, Bark.Lighter(0.1f));
        var floor = s.Boards(1010, Wood.Darker(0.15f));
        floor.StarRug(560, 1180, 380, 100, d.Pick(Teal.Darker(0.3f), Plum, SpellTouches.Indigo));

        // A prop belongs to the surface it is put on, so the sky can still take props after the
        // dome exists. The offsets 220, 80 and, further down, 110 are less than the opening's
        // width of 300, so these props stay in view. Put returns the placed prop, which lets
        // Turned tilt it.
        sky.Put(new FallingStar(), slitLeft + 220, 420, 150).Turned(-10);
        sky.Put(new FloatingTome(1), slitLeft + 80, 560, 100);
        // The y of 622 is the shelf's 620 plus 2, the same small overlap used on sills. Shelf
        // heights are written out again for each prop, so moving a shelf means changing its props
        // too.
        gallery.Put(new Orrery(), 100, 622, 220);
        gallery.Put(new Hourglass(), 230, 622, 120);
        ledge.Put(new HornedOwl(), 860, 702, 170);
        ledge.Put(new StarJar(), 960, 702, 110);
        dome.Put(new StarChart(), 150, 140, 260);
        dome.Put(new StarChart(), 900, 190, 250);
        dome.Put(new MoonLamp(), 260, 0, 240);
        dome.Put(new MoonLamp(), 830, 0, 200);

        var room = s.Front();
        // The telescope stands between 520 and 560, under the opening wherever that falls, since
        // 480 is the opening's latest start and 730 its earliest end.
        room.Put(new GreatTelescope(), d.Between(520, 560), 1170, d.Between(700, 740)).Turned(-4);
        room.Put(new Apprentice(3), d.Between(180, 230), 1220, 330);
        room.Put(new Apprentice(0), d.Between(880, 920), 1250, 330, flip: true);
        room.Put(new StarGlobe(), 110, 1100, 260);
        room.Put(new BrassSpyglass(), 380, 1320, 170);
        room.Put(new SpellChest(), 700, 1320, 180);
        room.Put(new StarCat(), 990, 1330, 140, flip: true);
        room.Put(new TomeStack(), 60, 1320, 170);
        room.Put(new InkRaven(), 760, 1000, 110);
        floor.Rows(1200, 1335).Scatter(9, 90, 140, new ScryingOrb(), new SpellScroll(), new WandPot(), new Elixir(1), new GlowCrystals(3), new Elixir(3), new MossToad(), new PottedMandrake(), new StarJar());
        sky.Put(new FallingStar(), slitLeft + 110, 160, 120).Turned(14);
        var high = s.Shelf(-20, 260, 380, Bark.Lighter(0.1f));
        high.Put(new Elixir(0), 60, 382, 110);
        high.Put(new PottedMandrake(), 170, 382, 120);
        ledge.Put(new WandPot(), 1010, 702, 120);
        // The rack begins at 780, exactly the furthest right the opening can reach. Raising the
        // upper limit of slitLeft above 480 would let the opening run behind it.
        var rack = s.Shelf(780, 1044, 480, Bark.Lighter(0.1f));
        rack.Put(new SpellCandles(), 830, 482, 120);
        rack.Put(new ScryingOrb(), 930, 482, 110);
        rack.Put(new Elixir(2), 1000, 482, 100);
        high.Put(new InkRaven(), 230, 382, 90);
        room.Put(new MossToad(), 300, 1330, 130);
        room.Put(new FlyingBroom(), 160, 880, 160);
    }

    /// <summary>On the roof of the tower, high above a sea of cloud, the wizard calls down a rain of shooting stars.</summary>
    private static void Rooftop(Scene s)
    {
        var d = s.Dice;
        var sky = s.SpellSky(1000, d.Between(760, 860), d.Between(160, 220), 170);
        s.Billows(900, 110, 0.2f);
        // The parapet runs from y 1060 to 1150 and the roof's flagstones begin at 1150, so they
        // meet without a gap. The two uses of 1150 must stay equal.
        var parapet = s.Parapet(1060, 1150, d.Pick(Cream.Mix(Steel, 0.45f), Straw.Mix(Steel, 0.5f)));
        var roof = s.Flagstones(1150, Steel.Mix(SpellTouches.Indigo, 0.3f));

        sky.Put(new FallingStar(plump: true), d.Between(560, 640), d.Between(340, 400), 280).Turned(-6);
        // The layout of the shower is set by hand so that the stars are spread out and differ in
        // size and tilt. The dice only nudge it in the loop below.
        var rain = new (float X, float Y, float Size, float Turn)[] { (150, 150, 230, 8), (420, 120, 170, -14), (860, 480, 200, 4), (180, 520, 130, 20), (700, 620, 110, -20), (940, 280, 120, 12), (330, 780, 95, -6) };
        foreach (var (x, y, size, turn) in rain)
        {
            // The x and y get separate random offsets around zero, while size and tilt are used as
            // written. The entry at 420, 120 with offsets of 10 and -5 would land at 430, 115.
            sky.Put(new FallingStar(), x + d.Near(0, 20), y + d.Near(0, 20), size).Turned(turn);
        }

        sky.Put(new FlyingBroom(rider: true), d.Between(820, 900), 760, 200, flip: true);
        sky.Put(new HornedOwl(spread: true), 120, 840, 150);
        parapet.Put(new StarLantern(), 40, 1062, 220);
        // The props along the parapet stand at y 1004, which is 56 above the 1060 given to
        // Parapet. The lantern at 1062 alone is placed from the 1060 line itself.
        parapet.Put(new InkRaven(), 560, 1004, 100);
        parapet.Put(new HornedOwl(), 930, 1004, 150);
        parapet.Put(new SpellCandles(), 290, 1004, 110);
        parapet.Put(new PottedMandrake(), 790, 1004, 110);
        parapet.Put(new GlowCrystals(3), 660, 1004, 100);
        parapet.Put(new Elixir(0), 170, 1004, 100);
        parapet.Put(new GreatTelescope(), 420, 1004, 250);
        sky.Put(new FloatingTome(1), d.Between(80, 140), 380, 150);
        sky.Put(new FloatingTome(0), d.Between(860, 940), 80, 130);
        sky.Put(new HornedOwl(spread: true), d.Between(300, 360), 600, 120);
        sky.Put(new FlyingBroom(), 620, 880, 150);

        var top = s.Front();
        top.Put(new StarWizard(summoning: true), d.Between(430, 500), 1290, d.Between(640, 680));
        top.Put(new Apprentice(2), d.Between(800, 850), 1270, 300, flip: true);
        top.Put(new Apprentice(3), d.Between(130, 180), 1300, 280);
        top.Put(new StarJar(), 270, 1320, 150);
        top.Put(new StarCat(), 980, 1330, 150, flip: true);
        top.Put(new BrassSpyglass(), 680, 1330, 170);
        top.Put(new SpellChest(), 940, 1200, 150);
        top.Put(new Alembic(), 610, 1200, 160);
        top.Put(new FloatingTome(0), 200, 1000, 140);
        roof.Rows(1200, 1335).Scatter(8, 90, 130, new GlowCrystals(3), new ScryingOrb(), new PottedMandrake(), new StarJar(), new Elixir(2), new WandPot(), new TomeStack(), new MossToad());
        // The band stops at y 900, the height given to the cloud sea, so these extra props are
        // scattered above the clouds.
        sky.Rows(80, 900).Scatter(5, 100, 140, new FallingStar(), new FloatingTome(2), new WishLantern(), new FallingStar(plump: true));
    }

    /// <summary>The wizard rows home across the misty lake by lantern-light, his tower on the far shore.</summary>
    private static void Lake(Scene s)
    {
        var d = s.Dice;
        // The far shore, water, mist and trees are all offsets from this draw, while the near bank
        // has fixed heights. The widest horizon, 660, still leaves nearly 500 of water above the
        // bank's top at 1150.
        var horizon = d.Between(600, 660);
        var sky = s.SpellSky(horizon, d.Between(180, 300), d.Between(200, 260), 150);
        s.Mountains(horizon, d.Between(160, 220), haze: 0.55f);
        // The shore rises to a low hill, highest at x 600. With a horizon of 640 its line runs
        // from 650 on the left up to 550 there, and back down to 580 at x 820.
        var shore = s.Meadow(Below(-40, horizon + 10, 300, horizon - 30, 600, horizon - 90, 820, horizon - 60, 1064, horizon), haze: 0.35f);
        // The water's edge and the line it mirrors about are the same value, horizon + 10. If one
        // is changed without the other, reflections will not meet the shore.
        var lake = s.Sea(horizon + 10).Reflecting(horizon + 10);
        // The mist reaches from 50 above the water's edge to 100 below it, so it softens the line
        // where lake and shore meet.
        s.Mist(horizon - 40, horizon + 110, 0.35f);
        var bank = s.Meadow(Below(-40, 1180, 220, 1150, 420, 1240, 700, 1300, 1064, 1260));

        // The tower's base is at horizon - 60, no higher than the shore's line on either side of
        // it, so it stands on the hill and not above it.
        shore.Put(new SpellTower(), d.Between(640, 720), horizon - 60, 420);
        // The two rows of trees stop at 560 and start again at 820, leaving a gap for the tower.
        // Its range of 640 to 720 keeps it at least 80 from either row.
        shore.Columns(0, 560).Row(90, 10, 14, new Pine(), new Pine(), new Tree());
        shore.Columns(820, 1024).Row(80, 10, 14, new Pine(), new Tree());
        lake.Put(new WizardSkiff(), d.Between(420, 520), d.Between(960, 1000), d.Between(520, 560));
        lake.Put(new MuteSwan(), d.Between(820, 880), 880, 180, flip: true);
        lake.Put(new CandleLily(), 160, 900, 170);
        lake.Put(new CandleLily(), 880, 1090, 130);
        lake.Put(new FloatingLantern(), 700, 780, 110);
        bank.Put(new Apprentice(2), d.Between(120, 180), 1220, 300);
        bank.Put(new StarLantern(), d.Between(920, 960), 1290, 280, flip: true);
        bank.Put(new Moonflower(3), 330, 1300, 230);
        bank.Put(new GlowBell(), 760, 1320, 170);
        bank.Put(new Reeds(), 40, 1330, 240);
        bank.Put(new RuneStone(), 560, 1320, 160);
        bank.Put(new StarCat(), 450, 1250, 120);
        bank.Rows(1250, 1335).Scatter(6, 90, 120, new MossToad(), new GlowCrystals(3), new Moonflower(1), new SpellScroll(), new StarJar(), new Elixir(2));
        // The band begins 50 below the water's edge and ends at 1150, the highest point of the
        // near bank, so floating things are scattered on open water.
        lake.Rows(horizon + 60, 1150).Scatter(9, 90, 150, new LilyPad(), new CandleLily(), new PondLily(), new LeapingTrout(), new FloatingLantern(), new PondDuck());
        sky.Put(new HornedOwl(spread: true), d.Between(880, 940), 130, 170);
        sky.Scatter(3, 200, 160, new Cloud());
        sky.Scatter(4, 100, 130, new FallingStar(), new FloatingTome(1), new WishLantern(), new FlyingBroom());
    }

    /// <summary>The herb garden at the tower's foot, where moonflowers glow along the path to the door.</summary>
    private static void HerbGarden(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(700, 760);
        var sky = s.SpellSky(horizon, d.Between(640, 800), d.Between(180, 240), 140);
        // The two meadows give depth: this one is hazed and lies further off, while the garden
        // starts lower in the picture and has no haze.
        var far = s.Meadow(s.Slope(horizon, horizon - 40, 20), haze: 0.4f);
        var garden = s.Meadow(s.Slope(horizon + 40, horizon + 20, 14));
        // Winding takes x, y and width in threes, and the path widens from 40 to 140 as it comes
        // nearer. The second point reaches y 1000 when the horizon is 760, level with the fixed
        // third point; a higher limit on the horizon would make the path double back upwards.
        garden.Trail(Uplands.Winding(250, horizon + 60, 40, 420, horizon + 240, 70, 560, 1000, 100, 500, 1400, 140), s.Palette.Sand.Mix(Steel, 0.3f));
        var beds = s.Ground(Below(-40, 1150, 200, 1130, 400, 1170, 600, 1190, 800, 1140, 1064, 1160), Bark.Mix(Plum, 0.2f));

        far.Columns(300, 1024).Row(100, 20, 12, new Pine(), new Tree(), new Pine(), new Tree());
        garden.Put(new SpellTower(), d.Between(120, 170), horizon + 110, 980);
        garden.Put(new MoonGate(), d.Between(560, 620), horizon + 190, 380);
        garden.Put(new StarSkep(), 880, horizon + 200, 190);
        garden.Put(new StarLantern(), 360, horizon + 230, 240);
        garden.Put(new Apprentice(0), d.Between(720, 780), horizon + 420, 330, flip: true);
        garden.Put(new GardenCan(), 650, horizon + 420, 140);
        garden.Put(new Moonflower(3), 900, horizon + 380, 260);
        garden.Put(new Moonflower(2), 300, horizon + 380, 200);
        garden.Put(new StarCat(), 460, horizon + 300, 140);
        // The band moves with the horizon and ends at 1140 at the lowest, so it does not run into
        // the flower beds' own band, which starts at 1200.
        garden.Rows(horizon + 120, horizon + 380).Scatter(8, 90, 140, new GlowBell(), new Moonflower(1), new PottedMandrake(), new RuneStone(), new MossToad(), new HornedOwl(), new SpellScroll(), new WandPot());
        beds.Put(new PottedMandrake(), 120, 1300, 170);
        beds.Put(new GlowBell(), 300, 1320, 180);
        beds.Put(new Moonflower(2), 900, 1330, 220);
        beds.Rows(1200, 1335).Scatter(8, 100, 140, new Moonflower(1), new GlowBell(), new GlowCrystals(3), new StarJar(), new Elixir(0), new MossToad(), new TomeStack(), new InkRaven());
        // The rider's height is fixed at 420, which stays well above the highest horizon that can
        // be drawn, 700.
        sky.Put(new FlyingBroom(rider: true), d.Between(560, 700), 420, 220, flip: true);
        sky.Scatter(3, 200, 160, new Cloud());
        sky.Scatter(4, 100, 140, new HornedOwl(spread: true), new FallingStar(), new WishLantern(), new FloatingTome(0));
    }

    /// <summary>The crystal cave beneath the tower: a great geode glowing beside a still underground pool.</summary>
    private static void CrystalCave(Scene s)
    {
        var d = s.Dice;
        var vein = d.Pick(SpellTouches.Arcane, (Colour)0xB58CFF, (Colour)0x7FB8FF);
        // The base rock is made lighter for the nearer ground, by 0.1, 0.2 and then 0.25, and
        // darker for the frame. The steps separate the layers, since they are all cut from one
        // colour.
        var rock = d.Pick(SpellTouches.Indigo.Mix(Slate, 0.5f), Slate.Mix(Teal, 0.3f), Plum.Mix(Slate, 0.5f));
        var wall = s.CaveWall(rock, vein);
        // This ledge stops at x 500, unlike the floor, which spans the picture, so the props put
        // on it must stay left of that; the furthest is at 470.
        var ledge = s.Ground(Below(-40, 760, 200, 720, 380, 780, 500, 800), rock.Lighter(0.1f));
        var floor = s.Ground(Below(-40, 900, 300, 880, 600, 920, 900, 870, 1064, 900), rock.Lighter(0.2f));
        // Blob takes x, y pairs around a closed shape. The pool covers roughly x 380 to 1010 and y
        // 960 to 1150, and the props on it have fixed positions inside those limits, so reshaping
        // it means checking each one.
        var pool = s.Water(Blob(380, 1020, 640, 960, 960, 1000, 1010, 1090, 760, 1150, 440, 1120)).Reflecting(990);
        var near = s.Ground(Below(-40, 1200, 300, 1230, 600, 1280, 1064, 1220), rock.Lighter(0.25f));
        // The frame is the rock around the cave's opening. Its props keep to the sides, at x 50 to
        // 90 and 900 to 940, because the middle is left open to the view.
        var frame = s.CaveMouth(Blob(60, 1400, 20, 600, 200, 120, 520, 60, 860, 140, 1010, 560, 980, 1400), rock.Darker(0.2f));

        ledge.Put(new CrystalPillar(), 120, 760, 320);
        ledge.Put(new GlowCrystals(5), 330, 790, 170);
        floor.Put(new Geode(), d.Between(620, 700), 930, d.Between(480, 520));
        floor.Put(new Apprentice(2), d.Between(260, 320), 1000, 320);
        floor.Put(new MineCart(), 140, 960, 230);
        floor.Put(new CrystalPillar(), 960, 960, 260);
        floor.Put(new StarLantern(), 420, 940, 200);
        floor.Put(new RuneStone(), 880, 1000, 160);
        pool.Put(new CandleLily(), 560, 1060, 130);
        pool.Put(new LeapingTrout(), 820, 1040, 130);
        near.Put(new GlowCrystals(7), d.Between(120, 200), 1300, 280);
        near.Put(new Dragonling(sitting: true), d.Between(820, 880), 1290, 220, flip: true);
        near.Put(new SpellChest(), 540, 1320, 200);
        near.Put(new StarJar(), 380, 1310, 130);
        near.Rows(1240, 1335).Scatter(8, 90, 130, new GlowCrystals(3), new MossToad(), new Elixir(0), new ScryingOrb(), new Lantern(), new WandPot(), new TomeStack(), new Elixir(1));
        floor.Rows(900, 1010).Scatter(6, 90, 120, new GlowCrystals(4), new CrystalPillar(), new Moonflower(1), new GlowBell(), new Rocks());
        frame.Put(new InkRaven(), 900, 470, 110);
        frame.Put(new GlowCrystals(4), 940, 1100, 150);
        frame.Put(new CrystalPillar(), 50, 1150, 200);
        ledge.Put(new TomeStack(), 250, 770, 110);
        ledge.Put(new Elixir(2), 420, 800, 100);
        floor.Put(new BrassSpyglass(), 1000, 900, 120);
        near.Put(new Moonflower(2), 700, 1330, 190);
        near.Put(new MossToad(), 260, 1240, 110);
        pool.Put(new CandleLily(), 900, 1100, 100);
        ledge.Put(new InkRaven(), 470, 790, 90);
        frame.Put(new HornedOwl(), 90, 560, 140);
        floor.Put(new DragonEgg(), 500, 950, 150);
        near.Put(new Alembic(), 640, 1250, 150);
        pool.Put(new WizardSkiff(), 700, 1080, 220, flip: true);
        // Limiting both rows and columns keeps these floating props in the open air: the band ends
        // at y 640, above the ledge's highest point at 720.
        wall.Rows(200, 640).Columns(200, 860).Scatter(4, 100, 130, new FloatingTome(1), new FallingStar(plump: true), new MoonLamp());
    }

    /// <summary>The familiars' loft under the roof beams: the owls on their perch-tree, the cat on its cushion, the toad and the raven.</summary>
    private static void Loft(Scene s)
    {
        var d = s.Dice;
        var stone = d.Pick((Colour)0x9A8FB8, (Colour)0x8FA0B8, (Colour)0xA890A8);
        var wall = s.TowerRoom(stone);
        wall.Rafters(d.Pick(Wood, Bark.Lighter(0.2f)));
        // Circle takes a centre and a radius, so the window's bottom is at 420 + 130 = 550, which
        // leaves 50 above the beam at 600. The sill props are again placed from sill.Bounds
        // because the centre moves.
        var sill = s.StarWindow(Circle(d.Between(680, 740), 420, 130), stone);
        var beam = s.Land(Box(-20, 600, 1064, 36, 6));
        beam.Pen.Fill(beam.Land.Outline, Down(Wood, Bark)).Shade(0.3f);
        var shelf = s.Shelf(-20, 360, 860, Bark.Lighter(0.1f));
        var floor = s.Boards(1040, Wood.Darker(0.1f));
        floor.StarRug(620, 1190, 360, 90, d.Pick(Coral.Darker(0.2f), Teal.Darker(0.3f), SpellTouches.Amethyst));

        // The beam, which covers y 600 to 636, is used twice: bundles and lamps hang from its
        // lower edge at 636, and the birds after them perch at 602 on its top. Starting at x 400
        // keeps the hanging row clear of the shelf that ends at 360.
        new Stock(d, (new HerbBundle(), 1), (new MoonLamp(), 1.2f), (new HerbBundle(), 0.8f), (new StarChart(), 0.9f)).Line(beam.Columns(400, 1040), 636, 170, 40);
        beam.Put(new InkRaven(), 90, 602, 140);
        beam.Put(new HornedOwl(), 480, 602, 150);
        sill.Put(new StarCat(), sill.Bounds.MidX + 60, sill.Bounds.Top + 2, 150);
        sill.Put(new SpellCandles(), sill.Bounds.MidX - 100, sill.Bounds.Top + 2, 110);
        shelf.Put(new MossToad(), 90, 862, 130);
        shelf.Put(new StarJar(), 200, 862, 110);
        shelf.Put(new PottedMandrake(), 300, 862, 120);
        var nook = s.Shelf(600, 1044, 900, Bark.Lighter(0.1f));
        new Stock(d, (new Elixir(2), 0.9f), (new ScryingOrb(), 0.9f), (new SpellCandles(), 1f), (new Hourglass(), 0.9f), (new Elixir(0), 0.8f)).Line(nook, 120);

        var room = s.Front();
        room.Put(new PerchStand(), d.Between(230, 290), 1220, d.Between(600, 640));
        room.Put(new StarCat(asleep: true), d.Between(700, 760), 1230, 360);
        room.Put(new MossToad(), 920, 1290, 170);
        room.Put(new Dragonling(), 480, 1300, 200);
        room.Put(new HouseMouse(), 600, 1320, 100);
        room.Put(new TomeStack(), 60, 1320, 180);
        room.Put(new FloatingTome(0), 560, 760, 150);
        room.Put(new HornedOwl(spread: true), d.Between(560, 640), 300, 220);
        room.Put(new FloatingTome(2), 900, 760, 130);
        room.Put(new SpellChest(), 880, 1120, 170);
        room.Put(new WandPot(), 430, 1110, 120);
        room.Put(new Elixir(1), 1000, 1180, 120);
        room.Put(new BrassSpyglass(), 140, 1130, 140);
        room.Put(new FlyingBroom(), 230, 330, 170);
        wall.Put(new StarChart(), 120, 380, 200);
        shelf.Put(new WandPot(), 30, 862, 100);
        sill.Put(new GlowCrystals(3), sill.Bounds.Right + 10, sill.Bounds.Top + 2, 90);
        floor.Rows(1080, 1335).Scatter(9, 90, 140, new SpellScroll(), new Elixir(3), new WandPot(), new GlowCrystals(3), new SpellChest(), new ScryingOrb(), new Elixir(1), new BrassSpyglass(), new StarJar());
    }

    /// <summary>The dragon's hatchery: a warm grotto open to the stars, where the mother keeps her nest of eggs and the babies tumble about.</summary>
    private static void Hatchery(Scene s)
    {
        var d = s.Dice;
        // Nearly everything on the ground is offset from this draw, so the group keeps its
        // arrangement as the horizon moves. Only the foreground limit of the scatter, 1335, stays
        // fixed.
        var horizon = d.Between(760, 820);
        var sky = s.SpellSky(horizon, d.Between(380, 640), d.Between(240, 320), 140);
        s.Mountains(horizon, d.Between(180, 240), haze: 0.5f, snow: true);
        var ground = s.Meadow(s.Slope(horizon + 20, horizon - 10, 16));
        var rock = d.Pick(Slate.Mix(Plum, 0.3f), Slate.Mix(Bark, 0.4f), SpellTouches.Indigo.Mix(Slate, 0.4f));
        var frame = s.CaveMouth(Blob(-40, 1400, -20, 500, 200, 130, 512, 80, 820, 130, 1044, 500, 1064, 1400), rock);

        // The mother's base is 260 higher in the picture than the nest's, so she lies behind it
        // with the eggs in view. Keep that order of heights if either is moved.
        ground.Put(new CurledDragon(), d.Between(560, 640), horizon + 140, d.Between(620, 660));
        ground.Put(new EggNest(), d.Between(360, 440), horizon + 400, d.Between(460, 500));
        ground.Put(new Dragonling(), d.Between(760, 820), horizon + 380, 220, flip: true);
        ground.Put(new Dragonling(sitting: true), d.Between(140, 200), horizon + 460, 200);
        ground.Put(new DragonEgg(3), 640, horizon + 480, 200);
        ground.Put(new DragonEgg(0), 900, horizon + 500, 150);
        ground.Put(new DragonEgg(1), 100, horizon + 300, 130);
        ground.Put(new DragonEgg(2), 860, horizon + 250, 120);
        ground.Put(new Apprentice(2), d.Between(900, 950), horizon + 520, 280, flip: true);
        ground.Put(new StarLantern(), 60, horizon + 520, 230);
        ground.Put(new SpellChest(), 520, horizon + 540, 170);
        ground.Rows(horizon + 180, 1335).Scatter(12, 90, 140, new GlowCrystals(3), new Rocks(), new StarJar(), new MossToad(), new Moonflower(1), new Elixir(0), new TomeStack(), new InkRaven(), new GlowBell(), new WandPot());
        frame.Put(new HornedOwl(), 940, 560, 150, flip: true);
        frame.Put(new CrystalPillar(), 980, 1000, 220);
        ground.Put(new GlowCrystals(5), 40, horizon + 200, 150);
        ground.Put(new InkRaven(), 330, horizon + 120, 100);
        // The lamps hang from y 60 and 80, no lower than the top of the opening at 80, so they
        // start in the rock of the arch and hang down into the view.
        frame.Put(new MoonLamp(), 700, 60, 190);
        frame.Put(new MoonLamp(), 320, 80, 150);
        ground.Put(new StarJar(), 300, horizon + 560, 120);
        ground.Put(new Moonflower(2), 760, horizon + 560, 190);
        ground.Put(new TomeStack(), 980, horizon + 400, 130);
        ground.Put(new MossToad(), 250, horizon + 200, 110);
        ground.Put(new RuneStone(), 900, horizon + 120, 140);
        ground.Put(new GlowBell(), 560, horizon + 220, 120);
        // Sky props here are placed upwards from the horizon: 520 above it gives y 240 to 300, and
        // 320 above it gives 440 to 500.
        sky.Put(new FloatingTome(0), d.Between(700, 800), horizon - 520, 130);
        sky.Put(new FlyingBroom(rider: true), d.Between(240, 360), horizon - 320, 200);
        sky.Scatter(3, 100, 140, new FallingStar(), new WishLantern(), new HornedOwl(spread: true));
    }

    /// <summary>The apprentices' classroom: a blackboard of stars, rows of little desks and brooms flying lessons overhead.</summary>
    private static void Classroom(Scene s)
    {
        var d = s.Dice;
        var stone = d.Pick((Colour)0xA0A8C8, (Colour)0x98B0B8, (Colour)0xB0A0B8);
        var wall = s.TowerRoom(stone);
        // The windows cover x 40 to 210 and 814 to 984, and the shelf between them runs from 250
        // to 780, so it touches neither.
        var leftSill = s.StarWindow(Arch(40, 200, 170, 360), stone);
        var rightSill = s.StarWindow(Arch(814, 200, 170, 360), stone);
        var shelf = s.Shelf(250, 780, 200, Bark.Lighter(0.1f));
        var floor = s.Boards(820, Wood.Lighter(0.05f));

        new Stock(d, (new TomeStack(), 0.9f), (new Elixir(0), 0.8f), (new StarJar(), 0.8f), (new Hourglass(), 0.8f), (new PottedMandrake(), 0.9f), (new ScryingOrb(), 0.8f), (new WandPot(), 0.9f))
            .Line(shelf, 130);
        // The sill height is worked out by hand here because the windows do not move: 200 + 360 is
        // the bottom of the arch, plus the usual 2. The owl's 125 is the middle of the left
        // window, 40 + 85.
        leftSill.Put(new HornedOwl(), 125, 562, 150);
        rightSill.Put(new GlowCrystals(3), 860, 562, 100);
        rightSill.Put(new SpellCandles(), 950, 562, 110);
        // The placed board is kept so that the raven can be put on it. The raven's 150 and -470
        // are measured from the board and not from the floor, so it follows the board's random x.
        // Going up 470 brings it near the top of a board of size 480 to 520.
        var board = floor.Put(new StarBoard(), d.Between(480, 540), 900, d.Between(480, 520));
        floor.PutOn(board, new InkRaven(), 150, -470, 100);
        floor.Put(new MagicMirror(), 930, 900, 240);
        floor.Put(new StarGlobe(), 100, 920, 230);
        // The back row of desks stands at y 1050 to 1065 with sizes of 240 to 260, and the front
        // row at 1320 to 1330 with 350 to 360. The size has to be raised by hand as y grows, or
        // the nearer desks would look too small. The front desks stand between the back ones
        // across the picture, so both rows show.
        floor.Put(new PupilDesk(0), 220, 1060, 250);
        floor.Put(new PupilDesk(1), 520, 1050, 240);
        floor.Put(new PupilDesk(2), 820, 1065, 260, flip: true);
        floor.Put(new PupilDesk(1), 330, 1320, 350, flip: true);
        floor.Put(new PupilDesk(2), 760, 1330, 360);
        floor.Put(new StarCat(), 560, 1330, 150);
        floor.Put(new SpellChest(), 80, 1330, 170);
        floor.Put(new MossToad(), 970, 1330, 130);
        // The band from 1120 to 1240 is the strip of floor between the two rows of desks.
        floor.Rows(1120, 1240).Scatter(5, 90, 120, new SpellScroll(), new TomeStack(), new Elixir(3), new BrassSpyglass(), new StarJar());

        var air = s.Front();
        air.Put(new FlyingBroom(rider: true), d.Between(300, 380), 420, 260);
        air.Put(new FlyingBroom(rider: true), d.Between(700, 760), 640, 200, flip: true);
        air.Put(new FlyingBroom(), d.Between(160, 220), 700, 150, flip: true);
        air.Put(new FloatingTome(0), d.Between(620, 680), 380, 130);
        air.Put(new FloatingTome(1), 900, 120, 110);
        air.Put(new MoonLamp(), 180, 0, 190);
        air.Put(new MoonLamp(), 860, 0, 150);
    }

    /// <summary>The market of magic wares on the square below the tower: potions, hats, wands and crystals under striped awnings.</summary>
    private static void Market(Scene s)
    {
        var d = s.Dice;
        var horizon = d.Between(640, 700);
        var sky = s.SpellSky(horizon - 100, d.Between(700, 860), d.Between(160, 220), 140);
        var town = s.FarRoofs(horizon, 180, 0.45f);
        // The height is Scene.Height - horizon, so the paving always ends exactly at the bottom of
        // the picture whichever horizon was drawn.
        var square = s.Cobbled(Box(0, horizon, Scene.Width, Scene.Height - horizon), d.Pick(Steel.Mix(SpellTouches.Indigo, 0.3f), Straw.Mix(Slate, 0.5f)));

        town.Put(new SpellTower(), d.Between(150, 250), horizon + 10, 560);
        // The four kinds of stall are used once each: two further off at sizes of 320 to 330 and
        // two nearer at 450 to 470. They keep to the left and right, which leaves an aisle for the
        // lantern and the apprentice near x 500.
        square.Put(new MagicStall(1), 200, horizon + 210, 330);
        square.Put(new MagicStall(3), 780, horizon + 200, 320, flip: true);
        square.Put(new MagicStall(0), d.Between(240, 300), horizon + 480, 470);
        square.Put(new MagicStall(2), d.Between(730, 790), horizon + 500, 450, flip: true);
        square.Put(new StarLantern(), 500, horizon + 260, 260);
        square.Put(new Apprentice(3), 510, horizon + 470, 270);
        square.Put(new Apprentice(1), 90, 1320, 290);
        square.Put(new Apprentice(0), 950, 1320, 280, flip: true);
        square.Put(new StarCat(), 470, 1320, 150);
        square.Put(new Barrel(), 620, horizon + 300, 130);
        square.Put(new SpellChest(), 640, 1310, 170);
        square.Put(new MineCart(), 380, horizon + 250, 150);
        square.Put(new MagicMirror(), 40, horizon + 300, 200);
        square.Put(new Orrery(), 990, horizon + 330, 170);
        square.Put(new Dragonling(), 560, horizon + 560, 180, flip: true);
        square.Put(new StarGlobe(), 130, horizon + 560, 200);
        square.Put(new ScryingOrb(), 880, horizon + 560, 120);
        square.Put(new BrassSpyglass(), 330, horizon + 560, 130);
        square.Put(new HornedOwl(), 420, horizon + 100, 110);
        square.Put(new FloatingTome(1), 660, horizon + 80, 110);
        square.Put(new GlowBell(), 1000, 1320, 150);
        square.Put(new InkRaven(), 700, horizon + 40, 100);
        square.Put(new SpellScroll(), 760, 1330, 120);
        square.Put(new Moonflower(2), 40, horizon + 80, 150);
        // The top of this band moves with the horizon while its end is fixed. At the lowest
        // horizon, 700, it still covers 1220 to 1335, a height of 115.
        square.Rows(horizon + 520, 1335).Scatter(7, 100, 140, new MossToad(), new WandPot(), new StarJar(), new Elixir(2), new TomeStack(), new PottedMandrake(), new GlowCrystals(3));
        sky.Put(new FlyingBroom(rider: true), d.Between(480, 620), 300, 210);
        sky.Put(new HornedOwl(spread: true), 900, 400, 150);
        sky.Scatter(5, 100, 130, new WishLantern(), new FallingStar(), new FloatingTome(2), new WishLantern(), new FlyingBroom());
    }

    /// <summary>The enchanted library, where a spiral stair winds up between walls of books and the books fly down to meet their readers.</summary>
    private static void Library(Scene s)
    {
        var d = s.Dice;
        var stone = d.Pick((Colour)0x8A8AB8, (Colour)0x7E98B0, (Colour)0x9A86AA);
        var wall = s.TowerRoom(stone);
        var paint = d.Pick(Bark.Lighter(0.1f), Wood.Darker(0.2f));
        // The bays end at x 330 and begin again at 700, leaving the middle for the stair and the
        // lamps. Both reach down to y 1000, where the flagstones start.
        var left = s.Shelving(new(-30, 60, 330, 1000), 5, paint, SpellTouches.Midnight.Darker(0.2f));
        var right = s.Shelving(new(700, 60, 1060, 1000), 5, paint, SpellTouches.Midnight.Darker(0.2f));
        var gallery = s.Land(Box(-20, 560, 1064, 30, 4));
        gallery.Pen.Fill(gallery.Land.Outline, Down(Wood.Lighter(0.1f), Bark)).Shade(0.3f);
        // The posts are 42 apart, so 26 of them span the width of the picture. Each runs from y
        // 470 to 560 and so stands on the gallery's top edge.
        gallery.Pen.Fill(Many(26, i => Box(i * 42, 470, 8, 90, 3)), SpellTouches.Brass.Darker(0.2f));
        // The rail is painted after the posts and covers y 460 to 474, hiding their top 4 so that
        // they appear to run into it.
        gallery.Pen.Fill(Box(-20, 460, 1064, 14, 7), SpellTouches.Brass);
        var floor = s.Flagstones(1000, stone.Darker(0.2f));
        floor.StarRug(512, 1180, 400, 110, d.Pick(Teal.Darker(0.3f), Red.Darker(0.3f), SpellTouches.Indigo));

        var stock = new Stock(d, (new ShelvedBooks(), 1), (new ShelvedBooks(), 0.9f), (new StarJar(), 0.8f), (new Elixir(1), 0.8f), (new ShelvedBooks(), 1.05f),
            (new ScryingOrb(), 1), (new Hourglass(), 1.05f), (new PottedMandrake(), 1), (new SpellCandles(), 0.8f), (new InkRaven(), 0.8f), (new GlowCrystals(3), 0.7f), (new WandPot(), 0.8f));
        // As in the study, a single Stock fills both bays, left before right, here at one size for
        // every shelf.
        foreach (var shelf in left.Concat(right))
        {
            stock.Line(shelf, 170);
        }

        var room = s.Front();
        room.Put(new SpiralStair(), d.Between(480, 540), 1120, d.Between(940, 1000));
        room.Put(new Apprentice(1), d.Between(200, 260), 1250, 340);
        // The owl belongs to the front surface, not to the gallery, so its 556 has to be kept in
        // step by hand with the gallery's top at 560.
        room.Put(new HornedOwl(), 800, 556, 160);
        room.Put(new StarCat(asleep: true), 830, 1290, 250, flip: true);
        room.Put(new TomeStack(), 90, 1320, 220);
        room.Put(new SpellChest(), 1000, 1180, 150);
        room.Put(new MagicMirror(), 960, 1000, 260);
        room.Put(new FloatingTome(0), d.Between(250, 320), 700, 180);
        room.Put(new FloatingTome(1), d.Between(720, 780), 780, 140, flip: true);
        room.Put(new FloatingTome(2), d.Between(180, 240), 300, 120);
        room.Put(new FloatingTome(0), d.Between(760, 820), 250, 110, flip: true);
        // Both lamps hang from the top edge at x 380 and 660, inside the gap of 330 to 700 between
        // the bays.
        room.Put(new MoonLamp(), 380, 0, 260);
        room.Put(new MoonLamp(), 660, 0, 200);
        floor.Rows(1200, 1335).Scatter(7, 90, 130, new SpellScroll(), new Elixir(3), new StarJar(), new MossToad(), new BrassSpyglass(), new GlowCrystals(4), new Elixir(0));
    }
}
